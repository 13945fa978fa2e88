namespace Coilnest.Game;

/// <summary>
/// The button that plays the last mode again. It names that mode, and every so often a hand waves at it.
/// </summary>
internal sealed class QuickGameButton(Node node)
{
    private const float LeisureSeconds = 5;
    private const float StrokeSeconds = 0.4f;
    private const int Waves = 3;
    private static readonly Vector2 Away = new(250, -30), Near = new(196, -18);

    private readonly Node _finger = node.Find("Finger");
    private float _leisureTimer = LeisureSeconds;

    public Node Node => node;

    public void Refresh()
    {
        var mode = ModeLook.Of((GameMode)PlayerService.Instance.UserData.LastGameMode);
        node.Find<Text>("ModeName").Value = mode.Name;
        UIUtils.ReplaceImageInAtlas(node.Find<Image>("Mode/Icon"), mode.Icon);
    }

    public void Update(float elapseSeconds)
    {
        // While the tutorial points somewhere, a second hand would mislead.
        _finger.Active = !GameEntry.UI.HasUIForm(UIFormId.UIGuideForm);
        if (_leisureTimer > 0 && (_leisureTimer -= elapseSeconds) <= 0)
            PlayFingerAni();
    }

    private void PlayFingerAni() => _finger.Animate()
        .Value(0, 1, StrokeSeconds, Reach, Ease.InOutQuint).Then().Value(1, 0, StrokeSeconds, Reach, Ease.InOutQuint)
        .Loop(Waves).OnEnd(() => _leisureTimer = LeisureSeconds);

    private void Reach(float share)
    {
        _finger.Alpha = share;
        _finger.Position = Vector2.Lerp(Away, Near, share);
        _finger.SetScale(1 + 0.2f * share);
    }
}
