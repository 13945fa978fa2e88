/*
 * Shows the stored eggs in a scroll list and leads through a short introduction. InitForm binds
 * the rows once, and each reads its egg by index from EggStorageManager. A claim in a row calls
 * Refresh, which sets the row count and the texts again and dismisses the form once no egg is
 * left. The introduction's page is kept in Tutorial.StorageStep, and pointer presses move it on
 * until Done.
 */
namespace Coilnest.Game;

/// <summary>Lists the eggs that found no nest, and moves them to one.</summary>
public sealed class EggStorageBoxForm : PopupForm
{
    /// <summary>Over the list's upper rows; the round hole leaves the list's corners dim.</summary>
    private static readonly Vector2 HintOffset = new(0, 300);

    private ScrollList _list = null!;

    private static IReadOnlyList<EggQualityType> Eggs => EggStorageManager.Instance.GetEggList();

    /// <summary>
    /// Null for Unseen and Done, which have no page, so ShowGuide then shows nothing.
    /// </summary>
    private static string? GuideHintKey => Tutorial.StorageStep switch
    {
        StorageGuideStep.Opened => "staging_box3",
        StorageGuideStep.Claiming => "staging_box4",
        StorageGuideStep.Paying => "staging_box5",
        StorageGuideStep.Farewell => "staging_box6",
        _ => null,
    };

    private Node TouchMask => Node.Find("TouchMask");

    protected override void InitForm()
    {
        base.InitForm();
        _list = Contain.Find<ScrollList>("Scroll View")
            .Bind(node => new EggStorageItem(node, Refresh), (item, index) => item.Show(Eggs[index]));
        Contain.OnClick("Btn_Close", () => Dismiss());
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        TouchMask.Active = false;
        Refresh();
        _list.BackTop();
        if (Eggs.Count == 0)
            Close();
    }

    /// <summary>The introduction starts at the first opening; until it ends, a press anywhere turns its page.</summary>
    protected override void OnShown()
    {
        // The mask is set here and not in OnOpen, which switches it off, so it covers the form
        // only if the step is Opened by now.
        TouchMask.Active = Tutorial.StorageStep == StorageGuideStep.Opened;
        if (TouchMask.Active)
            ShowGuide();
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        if (Stage.Current.Input.WasPointerPressed)
            TurnGuidePage();
    }

    private void Refresh()
    {
        _list.ChildCount = Eggs.Count;
        int free = HatchEggService.Instance.Nests.Count(nest => nest.NestState == NestState.Empty);
        Contain.Find<Text>("Card/Count").Value = $"x{Eggs.Count}";
        Contain.Find<Text>("RoomPlate/Room").Value =
            free > 0 ? Texts.Get("storage_room", free) : Texts.Get("storage_no_room");
        // Sent on opening too, since OnOpen and the rows' claims share this method.
        ZKNotification.Push(this, EventId_Home, Notice.RefreshHome);
        if (Eggs.Count == 0)
            Dismiss();
    }

    private void ShowGuide()
    {
        if (GuideHintKey is { } key)
            Tutorial.Show(UIGuideData.Over(this, _list.Node, Texts.Get(key), HintOffset));
    }

    private void TurnGuidePage()
    {
        // Lets only steps 1 to 4 through; Unseen (0) and Done (5) have no page to turn.
        if (Tutorial.StorageStep is < StorageGuideStep.Opened or >= StorageGuideStep.Done)
            return;

        // The new step goes straight into the settings. A press at Opened (1) makes it Claiming
        // (2) and shows staging_box4; one at Farewell (4) makes it Done (5) and hides the overlay.
        Tutorial.StorageStep++;
        if (Tutorial.StorageStep == StorageGuideStep.Done)
        {
            TouchMask.Active = false;
            Tutorial.Hide();
        }
        else
        {
            ShowGuide();
        }
    }
}
