/*
 * Fills a pop-up with a heading and two-column rows, taking the title, icon and rules text from a
 * table keyed by the opener passed as user data. OnOpen splits the text and hands the rows to
 * ShowRows, which keeps its row items from one opening to the next. A rules text missing from the
 * localization ends as a single error row.
 */
namespace Coilnest.Game;

/// <summary>The rules of the screen whose <see cref="UIFormId"/> it is opened with.</summary>
/// <remarks>A rules text is "heading#name|value#name|value".</remarks>
public sealed class InformationForm : PopupForm
{
    private const string DataError = "十分抱歉|数据错误";

    private static readonly Dictionary<UIFormId, (int Title, int Rules, string Icon)> Pages = new()
    {
        [UIFormId.RankForm] = (1115, 4048, "Icons/trophy"),
        [UIFormId.TurnTableForm] = (1108, 4028, "Icons/wheel"),
    };

    private readonly List<InformationItem> mItemList = [];
    private string mContent = "";

    private ScrollView List => Contain.Find<ScrollView>("Scroll View");

    protected override void InitForm()
    {
        base.InitForm();
        Contain.OnClick("CloseBtn", OnBtnCloseClick);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        if (userData is UIFormId opener && Pages.TryGetValue(opener, out var page))
        {
            Contain.Find<Text>("Title/Text").Value = Texts.Get(page.Title);
            UIUtils.ReplaceImageInAtlas(Contain.Find<Image>("Emblem"), page.Icon);
            mContent = GameEntry.Localization.HasRawString($"{page.Rules}") ? Texts.Get(page.Rules) : "";
        }

        if (mContent.Length == 0)
        {
            ShowRows([DataError]);
            return;
        }

        // The first piece is the heading, the rest are rows: "H#a|1#b|2" gives the heading H and
        // the rows "a|1" and "b|2".
        var pieces = mContent.Split('#');
        Contain.Find<Text>("Heading").Value = pieces[0];
        ShowRows(pieces[1..]);
    }

    private void OnBtnCloseClick()
    {
        GameEntry.Sound.PlaySoundById(Sounds.Click);
        Dismiss();
    }

    /// <summary>
    /// The pool only grows: after a page of five rows, one of three reuses the first three items
    /// and hides the other two. SetData activates an item, which is what makes clones of the hidden
    /// template appear.
    /// </summary>
    private void ShowRows(string[] rows)
    {
        while (mItemList.Count < rows.Length)
            mItemList.Add(new(Contain.Find("Item").Clone(List.Content).Named($"Item{mItemList.Count}")));
        foreach (var (item, row) in mItemList.Zip(rows))
            item.SetData(row);
        foreach (var item in mItemList.Skip(rows.Length))
            item.Hide();
        List.JumpTo(0);
    }
}
