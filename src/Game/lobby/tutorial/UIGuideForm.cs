/*
 * Shows one tutorial step at a time: a dark mask with a hole, a finger and a hint, each of which a
 * step can leave out. The first step arrives through OnOpen, and later ones through the
 * RefreshUIGuide notice that Tutorial.Show sends when opening the form returns null. Both paths
 * lead to Show, which sets the order, stops the running tweens and then sets up the three parts.
 * The form listens for notices from OnOpen until OnClose.
 */
namespace Coilnest.Game;

/// <summary>Darkens the screen but for a hole over what the player is to press, and says why.</summary>
public sealed class UIGuideForm : GuiForm
{
    private const float FocusSeconds = 0.5f;
    private const float CircleStartSize = 1280;

    /// <summary>A hole whose size, squared, is below this is none: a size of almost zero hides the mask.</summary>
    private const float NoHole = 1e-10f;

    /// <summary>The sort order of the step that is shown.</summary>
    public int Order { get; private set; }

    /// <summary>The part of the screen that takes clicks; none while the step has no mask.</summary>
    public Rect? Hole => Node.Find("MaskNode/Hollow") is { ActiveInTree: true } hollow ? hollow.WorldRect : null;

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        if (userData is UIGuideData step)
            Show(step);
        ZKNotification.AddNotification(EventId_Guide, OnEventHandle);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        ZKNotification.RemoveNotification(EventId_Guide, OnEventHandle);
    }

    protected override void OnEventHandle(object? sender, GameEventArgs e)
    {
        base.OnEventHandle(sender, e);
        if (e is ZKEventArgs { EventType: Notice.RefreshUIGuide, UserData: UIGuideData step })
            Show(step);
    }

    /// <summary>
    /// The order belongs to the step and not to the UI group, so a change of depth puts the step's
    /// own value back.
    /// </summary>
    protected override void OnDepthChanged(int uiGroupDepth, int depthInUIGroup) => Node.SortOrder = Order;

    private void Show(UIGuideData step)
    {
        Node.SortOrder = Order = step.Order;
        // Tweens left from the step before would otherwise go on moving the hole and the bubble
        // that are placed below.
        Node.KillTweens();
        ShowMask(step);
        ShowFinger(step);
        ShowHint(step);
    }

    private void ShowMask(UIGuideData step)
    {
        var mask = Node.Find("MaskNode");
        mask.Active = step.HoleSize.LengthSquared() >= NoHole;
        // Hollow gets its final place at once, so Hole already reports the target while the
        // visible hole is still closing in. Setting its world position also gives the local
        // position that the tweens below aim at.
        var hollow = mask.Find("Hollow");
        (hollow.Size, hollow.WorldPosition) = (step.HoleSize, step.HolePos);

        // The circle starts on the target at 1280 across and only shrinks; the rectangle starts as
        // large as the mask, so it shrinks and moves.
        var (circle, rectangle) = (mask.Find("MaskHole_Circle"), mask.Find("MaskHole_Rect"));
        (circle.Active, rectangle.Active) = (step.CircleHollow, !step.CircleHollow);
        (circle.Position, circle.Size) = (hollow.Position, new(CircleStartSize));
        (rectangle.Position, rectangle.Size) = (Vector2.Zero, mask.Rect.Size);
        mask.Alpha = 0;
        Node.Animate().On(mask).FadeTo(1, FocusSeconds / 2)
            .On(step.CircleHollow ? circle : rectangle)
            .ResizeTo(step.HoleSize, FocusSeconds).MoveTo(hollow.Position, FocusSeconds);
    }

    private void ShowFinger(UIGuideData step)
    {
        var finger = Node.Find("FingerNode");
        // Ends tweens on the finger itself, such as a former step's FingerAction may have started,
        // before the new scale and place are set.
        finger.KillTweens();
        finger.Active = step.ShowFinger;
        (finger.Scale, finger.WorldPosition) = (new(step.LeftFinger ? -1 : 1, 1), step.FingerPos);
        step.FingerAction?.Invoke(finger);
    }

    private void ShowHint(UIGuideData step)
    {
        var hint = Node.Find("HintNode");
        hint.Active = !string.IsNullOrEmpty(step.Hint);
        // Keeps the whole node on the screen: at 900 by 260, its middle stays at least 450 from
        // the sides and 130 from the top and bottom.
        if (step.HintPos != Vector2.Zero)
            hint.WorldPosition = Vector2.Clamp(step.HintPos, hint.Size / 2, Screen.Size - hint.Size / 2);
        // Without a text the hint stays hidden and HintAction isn't called, whereas FingerAction
        // runs even when the finger is hidden.
        if (step.Hint is not { Length: > 0 } text)
            return;

        hint.Find<Text>("HintContain/HintText").Value = text;
        Node.Animate().On(hint.Find("HintContain").Scaled(0)).At(0.15f).ScaleTo(1, 0.3f, Ease.OutBack);
        step.HintAction?.Invoke(hint);
    }
}
