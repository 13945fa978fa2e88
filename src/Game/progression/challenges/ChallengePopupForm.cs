namespace Coilnest.Game;

/// <summary>
/// Drops in from the top edge to tell of a challenge's progress, and stays longer while that goes on. Over a pop-up it
/// takes the first place by the screen's edge that leaves the pop-up's title in view, moving there when one opens; its
/// time runs on all the while.
/// </summary>
public sealed class ChallengePopupForm : GuiForm
{
    private const float FirstSeconds = 2.5f;
    private const float ExtraSeconds = 2;
    private const float MostSeconds = 6;
    private const float SlideSeconds = 0.25f;
    private const float Travel = 90;

    /// <summary>What the kit names the title of a pop-up or a page.</summary>
    private const string TitleName = "Title";

    /// <summary>From the side of the screen to a corner plate.</summary>
    private const float CornerInset = 24;

    /// <summary>The places the notice may stand at, by the anchor of each, in the order of preference.</summary>
    private static readonly Vector2[] Places = [Anchors.Top, Anchors.TopLeft, Anchors.TopRight, Anchors.Bottom];

    private readonly List<Rect> _titles = [];
    private int _popUpsSeen = -1;
    private int _taskType;
    private float _remaining;
    private float _slide;
    private Vector2 _place;

    private Node Plate => Node.Find("Bg");

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        _popUpsSeen = -1;
        (_remaining, _slide, _place) = (FirstSeconds, 0, ChosenPlace());
        Slide();
        if (userData is ChallengeItemData entry)
            Show(entry);
        ZKNotification.AddNotification(EventId_Challenge, OnEvent);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        ZKNotification.RemoveNotification(EventId_Challenge, OnEvent);
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        _remaining -= elapseSeconds;
        float slid = realElapseSeconds / SlideSeconds;
        var place = ChosenPlace();
        if (place != _place)
        {
            // Out at the place it stands at, then in at the other.
            _slide = Math.Max(0, _slide - slid);
            if (_slide == 0)
                _place = place;
        }
        else
        {
            _slide = Math.Min(_slide + slid, Math.Min(1, _remaining / SlideSeconds));
        }

        Slide();
        if (_remaining <= 0)
            Close();
    }

    /// <summary>Where a node would lie with no form growing or shrinking: panels scale while they fade in.</summary>
    private static Rect AtRest(Node node)
    {
        var offset = Vector2.Zero;
        for (var part = node; part is not null; part = part.Parent)
            offset += part.LocalPosition;
        var rect = node.Rect;
        return rect with { Min = rect.Min + offset };
    }

    /// <summary>The part of a title that shows: a bare text is often narrower than its room.</summary>
    private static Rect Inked(Node title)
    {
        var rect = AtRest(title);
        if (title.TryGet<Text>() is not { } text)
            return rect;

        var extent = Vector2.Min(text.Extent, rect.Size);
        return new(rect.Min + (rect.Size - extent) * text.Alignment, extent);
    }

    /// <summary>A number that changes when pop-ups open or close.</summary>
    private static int PopUpsOpen()
    {
        int seen = 0;
        var forms = GameEntry.UI.OpenForms;
        for (int i = 0; i < forms.Count; i++)
        {
            if (forms[i] is PopupForm popUp)
                seen = HashCode.Combine(seen, popUp.SerialId);
        }

        return seen;
    }

    private Vector2 ChosenPlace()
    {
        int popUps = PopUpsOpen();
        if (popUps != _popUpsSeen)
            FindTitles(popUps);

        foreach (var place in Places)
        {
            if (!CoversATitle(AtRest(Plate, place)))
                return place;
        }

        return Places[^1];
    }

    private bool CoversATitle(Rect plate)
    {
        foreach (var title in _titles)
        {
            if (plate.Overlaps(title))
                return true;
        }

        return false;
    }

    private void FindTitles(int popUps)
    {
        _popUpsSeen = popUps;
        _titles.Clear();
        foreach (var form in GameEntry.UI.OpenForms.OfType<PopupForm>())
        {
            _titles.AddRange(form.Node.SelfAndDescendants()
                .Where(node => node.Name == TitleName && node.ActiveInTree)
                .Select(Inked));
        }
    }

    /// <summary>Where the plate would lie at rest, fully in, at that place.</summary>
    private Rect AtRest(Node plate, Vector2 place)
    {
        var (anchor, position) = (plate.AnchorMin, plate.Position);
        Place(place, 1);
        var rect = AtRest(plate);
        plate.AnchorMin = plate.AnchorMax = anchor;
        plate.Position = position;
        return rect;
    }

    private void Slide() => Place(_place, Ease.OutBack.At(_slide));

    /// <summary>Puts the plate at a place, from beyond its edge at 0 to within it at 1.</summary>
    private void Place(Vector2 place, float depth)
    {
        float inward = place.Y > 0.5f ? -1 : 1;
        float aside = (Plate.Size.X / 2 + CornerInset) * (place.X < 0.5f ? 1 : place.X > 0.5f ? -1 : 0);
        Plate.AnchorMin = Plate.AnchorMax = place;
        Plate.Position = new(aside, inward * float.Lerp(-Travel, Travel, depth));
    }

    private void OnEvent(object? sender, GameEventArgs e)
    {
        if (e is not ZKEventArgs { EventType: Notice.RefreshChallengePopupForm, UserData: ChallengeItemData entry }
            || entry.Info.TaskType != _taskType
            || ChallengeManager.Instance.GetChain(_taskType) is not { IsComplete: false } current)
            return;

        Show(current);
        _remaining = Math.Min(_remaining + ExtraSeconds, MostSeconds);
    }

    private void Show(ChallengeItemData entry)
    {
        _taskType = entry.Info.TaskType;
        ChallengeProgress.Of(entry).ShowOn(Plate.Find("Name"), Plate.Find("ProgressBg"));
        string icon = entry.IsComplete ? "Common/ui_Com_icon_9" : ChallengeItem.LitStar;
        UIUtils.ReplaceImageInAtlas(Plate.Find<Image>("Icon"), icon);
        Plate.Find("Rays").Active = entry.IsComplete;
    }
}
