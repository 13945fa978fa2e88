namespace Coilnest.Game;

// The button that plays the last mode again. It names that mode, and every so often a hand waves at it.
public sealed partial class HomeForm
{
    private const float DefaultLeisureTime = 5;
    private const float StrokeSeconds = 0.4f;
    private const int Waves = 3;
    private static readonly Vector2 Away = new(250, -30), Near = new(196, -18);

    private Node _quickGameButton = null!;
    private Node _finger = null!;
    private float _leisureTimer = DefaultLeisureTime;

    private void FindQuickGame()
    {
        _quickGameButton = Node.Find("Contain/MiddleNode/QuickGameBtn");
        _finger = _quickGameButton.Find("Finger");
    }

    /// <summary>Names the last mode played, which the button plays again.</summary>
    private void RefreshQuickGame()
    {
        var mode = ModeLook.Of((GameMode)PlayerService.Instance.UserData.LastGameMode);
        _quickGameButton.Find<Text>("ModeName").Value = mode.Name;
        UIUtils.ReplaceImageInAtlas(_quickGameButton.Find<Image>("Mode/Icon"), mode.Icon);
    }

    private void UpdateLeisureTimer(float elapseSeconds)
    {
        // While the tutorial points somewhere, a second hand would mislead.
        _finger.Active = !GameEntry.UI.HasUIForm(UIFormId.UIGuideForm);
        if (_leisureTimer > 0 && (_leisureTimer -= elapseSeconds) <= 0)
            PlayFingerAni();
    }

    /// <summary>The hand waves at the button a few times, and again a while after it has stopped.</summary>
    private void PlayFingerAni() => _finger.Animate()
        .Value(0, 1, StrokeSeconds, Reach, Ease.InOutQuint).Then().Value(1, 0, StrokeSeconds, Reach, Ease.InOutQuint)
        .Loop(Waves).OnEnd(() => _leisureTimer = DefaultLeisureTime);

    private void Reach(float share)
    {
        _finger.Alpha = share;
        _finger.Position = Vector2.Lerp(Away, Near, share);
        _finger.SetScale(1 + 0.2f * share);
    }
}
