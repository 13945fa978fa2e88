using static Coilnest.Game.Kit;

namespace Coilnest.Game;

/// <summary>The ring of seconds in which an offer can be taken.</summary>
public sealed class OfferCountdown : Behaviour
{
    private Action? _onEnd;
    private float _left;
    private int _shown;

    /// <summary>
    /// Whether the seconds begun are counted, so that the last second reads 1; otherwise the seconds wholly still to
    /// come are, which read 5 as the offer opens and 0 in the last second.
    /// </summary>
    public bool RoundsUp { get; init; }

    private static float Duration => SDKManager.Instance.TimeUpFormCountDown;

    public static Node Build(float size, bool roundsUp = false) => Icon("CountDownBg", "Reborn/dial", size)
        .Holding(
            Icon("Image_CountDown", "Reborn/ring", size).Set<Image>(ring => ring.Mode = ImageMode.FillRadial),
            Value("Text_CountDown", size / 2, MathF.Round(size * 0.42f)))
        .With(new OfferCountdown { RoundsUp = roundsUp });

    public void Start(Action onEnd)
    {
        (_onEnd, _left, _shown, Node.Grey) = (onEnd, Duration, -1, false);
        Show();
    }

    /// <summary>Stops for good: the offer then waits for the player.</summary>
    public void Stop() => (_onEnd, Node.Grey) = (null, true);

    protected override void OnStep()
    {
        if (_onEnd is not { } onEnd)
            return;
        _left = MathF.Max(0, _left - Time.Delta);
        Show();
        if (_left > 0)
            return;
        _onEnd = null;
        onEnd();
    }

    private void Show()
    {
        Node.Find<Image>("Image_CountDown").FillAmount = _left / Duration;
        int begun = (int)MathF.Ceiling(_left);
        int seconds = RoundsUp ? begun : Math.Max(0, begun - 1);
        if (seconds == _shown)
            return;
        var label = Node.Find("Text_CountDown");
        label.Get<Text>().Value = $"{_shown = seconds}";
        label.Animate().Value(1.3f, 1, 0.25f, label.SetScale);
    }
}
