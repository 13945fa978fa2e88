namespace Coilnest.Game;

/// <summary>
/// Drops in from the top edge to tell of a challenge's progress, and stays longer while that goes on. While a pop-up
/// is open it rises from the bottom edge instead, since pop-ups and pages carry their titles at the top; its time runs
/// on all the while.
/// </summary>
public sealed class ChallengePopupForm : GuiForm
{
    private const float FirstSeconds = 2.5f;
    private const float ExtraSeconds = 2;
    private const float MostSeconds = 6;
    private const float SlideSeconds = 0.25f;
    private const float Travel = 90;

    private int _taskType;
    private float _remaining;
    private float _slide;
    private Vector2 _edge;

    private Node Plate => Node.Find("Bg");

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        (_remaining, _slide, _edge) = (FirstSeconds, 0, ChosenEdge());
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
        var edge = ChosenEdge();
        if (edge != _edge)
        {
            // Out at the edge it stands at, then in at the other.
            _slide = Math.Max(0, _slide - slid);
            if (_slide == 0)
                _edge = edge;
        }
        else
        {
            _slide = Math.Min(_slide + slid, Math.Min(1, _remaining / SlideSeconds));
        }

        Slide();
        if (_remaining <= 0)
            Close();
    }

    private static Vector2 ChosenEdge() => IsAnyPopUpOpen() ? Anchors.Bottom : Anchors.Top;

    private static bool IsAnyPopUpOpen()
    {
        var forms = GameEntry.UI.OpenForms;
        for (int i = 0; i < forms.Count; i++)
        {
            if (forms[i] is PopupForm)
                return true;
        }

        return false;
    }

    /// <summary>Moves the plate from beyond its edge to within it as the slide goes from 0 to 1.</summary>
    private void Slide()
    {
        float inward = _edge == Anchors.Top ? -1 : 1;
        Plate.AnchorMin = Plate.AnchorMax = _edge;
        Plate.Position = new(0, inward * float.Lerp(-Travel, Travel, Ease.OutBack.At(_slide)));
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
