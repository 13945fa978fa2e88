/*
 * Shows the faces on sale next to the expressions of the one being looked at. A new id goes
 * through OnChangeShowFace, which marks the cards, has RefreshSelectList load the face and its
 * expressions, and then sets the buttons. Buying and equipping go through SkinService and refill
 * the list, which returns to the worn face. CurrentSnakeFaceID also serves as the guard against
 * repeated work.
 */
namespace Coilnest.Game;

/// <summary>
/// The wardrobe page that sells and equips animated faces. Its cells only announce their clicks: whoever holds the
/// page passes those on to <see cref="OnChangeShowFace"/> and <see cref="OnChangeSelectFace"/>.
/// </summary>
public sealed class FaceForm() : WardrobePage(page: 3)
{
    private readonly List<FaceItemForm> _cards = [];
    private readonly List<FaceItem> _expressions = [];

    /// <summary>The face that is being looked at.</summary>
    public ZKFaceInfo? CurrentFaceInfo { get; private set; }

    public int CurrentSnakeFaceID { get; private set; }

    protected override bool IsAvailable => !GameEntry.ZKConfig.CustomBool("StaticFace");

    private static SkinService Skins => SkinService.Instance;

    public override void CloseForm() => _cards.ForEach(card => card.Hide());

    public void RefreshShowList()
    {
        Wardrobe.Fill(_cards, Node.Find("Scroll View/Viewport/Content/FaceItem"),
            Skins.GetFaceInfo.Where(face => face.IsSell),
            node => new(node), (card, face) => card.SetData(face));
        // This returns early when the worn face is already the current one, so the buy and use
        // handlers refresh the buttons themselves.
        OnChangeShowFace(Wardrobe.Worn.mFaceId);
    }

    public void OnChangeShowFace(int id)
    {
        if (!IsInitialised || id == CurrentSnakeFaceID)
            return;

        _cards.ForEach(card => card.SetSelect(id));
        // This sets the current id and row that RefeashBtn reads, so it has to run first.
        RefreshSelectList(id, refresh: false);
        RefeashBtn();
    }

    public void RefreshSelectList(int id, bool refresh)
    {
        if (id == CurrentSnakeFaceID && !refresh)
            return;

        // The id is stored before the lookup, so an id without a row still becomes current, with
        // no expressions shown and nothing to buy.
        Skins.mSelectFaceId = CurrentSnakeFaceID = id;
        CurrentFaceInfo = Skins.GetFaceInfoById(id);
        _expressions.ForEach(item => item.Hide());
        if (CurrentFaceInfo == null)
            return;

        Wardrobe.Fill(_expressions, Node.Find("ShowNode/FaceItem"), FaceItemData.Of(CurrentFaceInfo),
            node => new(node), (item, expression) => item.SetData(expression));
        Wardrobe.Announce(this, Notice.SelectFace, 0);
    }

    public void OnChangeSelectFace(int index)
    {
        // An index that matches no place clears the mark from all expressions.
        foreach (var (place, item) in _expressions.Index())
            item.SetSelect(place == index);
    }

    public void RefeashBtn()
    {
        bool isOwned = Skins.HasFaceById(CurrentSnakeFaceID);
        // An owned face that is worn shows neither button, an owned one that is not worn shows
        // use, and one not owned shows buy if it has a row.
        Node.Find("Btn_Use").Active = isOwned && CurrentSnakeFaceID != Wardrobe.Worn.mFaceId;
        Node.Find("Btn_Buy").Active = !isOwned && CurrentFaceInfo != null;
        Node.Find<Text>("Btn_Buy/Price/Text").Value = $"{CurrentFaceInfo?.Cost}";
    }

    public void OnBtnBuyClick()
    {
        if (CurrentFaceInfo is not { } face || !Wardrobe.Pay(face.Cost))
            return;

        Skins.BuyFace(face.Id, true);
        RefreshShowList();
        RefeashBtn();
    }

    public void OnBtnUseClick()
    {
        Skins.UseFace(CurrentSnakeFaceID);
        RefreshShowList();
        RefeashBtn();
    }

    protected override void OnInit()
    {
        Node.OnClick("Btn_Use", OnBtnUseClick);
        Node.OnClick("Btn_Buy", OnBtnBuyClick);
    }

    protected override void OnShow()
    {
        Skins.RefreshShowData();
        Wardrobe.Announce(this, Notice.ChangeSkin);
        // Without this reset, reopening the page with face 7 both current and worn would stop at
        // the guard in OnChangeShowFace and refresh nothing.
        CurrentSnakeFaceID = 0;
        RefreshShowList();
    }
}
