/*
 * Runs the combine effect as one tween timeline over the card nodes: Play builds it, Rest stops it
 * and restores the nodes. LevelUpForm checks IsPlaying to ignore clicks meanwhile, and calls Rest
 * when it closes.
 */
namespace Coilnest.Game;

/// <summary>The two copies wind up and crash into the middle card, which trembles, swells and flashes.</summary>
internal sealed class CombineAnimation(Node cards)
{
    private const float WindUpSeconds = 0.25f;
    private const float ImpactAt = 0.55f;
    private const float FlashAt = 1.1f;
    private const float FlashSeconds = 0.22f;

    /// <summary>
    /// The resting places are read once, at construction, so the cards must still stand where the
    /// layout put them. Index 1 is the middle card; 0 and 2 are the copies that get thrown.
    /// </summary>
    private readonly (Node Card, Vector2 Place)[] _poses =
        [.. new[] { "Snake0", "Snake1", "Snake2" }.Select(cards.Find).Select(card => (card, card.Position))];

    private Tween? _tween;

    public bool IsPlaying => _tween is { IsRunning: true };

    private Node Middle => _poses[1].Card;

    public void Play(Action onEnd)
    {
        var flash = cards.Find("Flash");
        _tween = cards.Animate().On(cards.Find("Arrows")).FadeTo(0, WindUpSeconds);
        Throw(_tween, _poses[0].Card);
        Throw(_tween, _poses[2].Card);
        // The shake lasts FlashAt - ImpactAt, or 0.55 seconds, so it ends just as the closing
        // flash begins at 1.1. The flash adds 0.22, which brings the end to about 1.32 seconds.
        _tween.At(ImpactAt).Call(OnImpact)
            .On(flash).Value(1, 0, 0.35f, alpha => flash.Alpha = alpha)
            .On(Middle).ScaleTo(1.16f, 0.3f, Ease.OutBack).Shake(new(16, 8), FlashAt - ImpactAt, vibrations: 14)
            .At(FlashAt).ScaleTo(1.35f, FlashSeconds, Ease.InBack)
            .On(flash).FadeTo(1, FlashSeconds).ScaleTo(2, FlashSeconds)
            .OnComplete(onEnd);
    }

    /// <summary>Puts everything back where the layout had it.</summary>
    public void Rest()
    {
        // Killed first, or a running tween would go on writing over the values restored below.
        _tween?.Kill();
        foreach (var (card, place) in _poses)
            card.Scaled(1).Rotated(0).Faded(1).Position = place;
        cards.Find("Arrows").Faded(1);
        cards.Find("Flash").Scaled(1).Faded(0);
        cards.Find("Confetti").Hidden();
    }

    private void Throw(Tween tween, Node card)
    {
        const float FlightSeconds = ImpactAt - WindUpSeconds;
        // The sign is -1 for the left card and 1 for the right, so each backs away from the middle
        // first: a card at x -420 draws back to -470, then flies in.
        float side = MathF.Sign(card.Position.X);
        tween.On(card).At(0).MoveTo(card.Position + new Vector2(side * 50, 30), WindUpSeconds).RotateTo(-side * 10, WindUpSeconds)
            .At(WindUpSeconds).MoveTo(Middle.Position, FlightSeconds, Ease.InCubic)
            .RotateTo(side * 25, FlightSeconds, Ease.InCubic).ScaleTo(0.6f, FlightSeconds, Ease.InCubic)
            .At(ImpactAt).FadeTo(0, 0.05f);
    }

    private void OnImpact()
    {
        GameEntry.Sound.PlaySoundById(Sounds.Merge);
        cards.Find("Confetti").Active = true;
    }
}
