namespace Coilnest.Playtest;

public sealed partial class Driver
{
    /// <summary>Waits for the tutorial overlay's next hole to come to rest, and clicks its middle.</summary>
    public void FollowOverlay()
    {
        const float SettlingTime = 0.6f;
        Until(() => OverlayHole != null, what: $"the tutorial's hole at step {Tutorial.Step}, over {Forms.Last()}");
        Wait(SettlingTime);
        if (OverlayHole is { } hole)
            Tap(Flip(hole.Center));
    }

    public Rect? OverlayHole => IsOpen(nameof(UIGuideForm)) ? Form<UIGuideForm>().Hole : null;
}
