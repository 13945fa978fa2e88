namespace Coilnest.Game;

// The button that plays the last mode again. It names that mode, and every so often a hand waves at it.
public sealed partial class HomeForm
{
    private const float DefaultLeisureTime = 5;
    private const float StrokeSeconds = 0.4f;
    private const float ReachScale = 1.2f;

    /// <summary>Strokes of the hand, each way counted: three taps at the button.</summary>
    private const int Strokes = 6;

    /// <summary>Where the hand rests, at the button's right end, and where it reaches to, on the button.</summary>
    private static readonly Vector2 Away = new(220, 0), Near = new(140, 0);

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

    /// <summary>The hand taps the button a few times, and again a while after it has stopped.</summary>
    private void PlayFingerAni()
    {
        _finger.KillTweens();
        ResetFinger();
        _finger.Animate()
            .Value(0, 1, StrokeSeconds, Reach, Ease.InOutQuint)
            .Then().Value(1, 0, StrokeSeconds, Reach, Ease.InOutQuint)
            .Loop(Strokes / 2).OnEnd(() =>
            {
                ResetFinger();
                _leisureTimer = DefaultLeisureTime;
            });
    }

    private void ResetFinger() => Reach(0);

    private void Reach(float share)
    {
        _finger.Alpha = share;
        _finger.Position = Vector2.Lerp(Away, Near, share);
        _finger.SetScale(float.Lerp(1, ReachScale, share));
    }
}
