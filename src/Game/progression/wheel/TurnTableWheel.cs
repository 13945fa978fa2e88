namespace Coilnest.Game;

/// <summary>The wheel's motion: the disc, the pointer that its pegs flick, the bulbs and the winner's flash.</summary>
public sealed class TurnTableWheel(Node node)
{
    public const int Slots = 8;
    public const float SlotDegrees = 360f / Slots;

    private const int Jitter = 15;
    private const float FullTurns = 4 * 360;
    private const float TurnSeconds = 3;
    private const float FlashSeconds = 1.5f;
    private const int Flashes = 3;
    private const float FlickDegrees = 26;

    private readonly Node _disc = node.Find("Image_TurnTable");
    private readonly Node _pointer = node.Find("Pointer");
    private readonly Node _winner = node.Find("Image_TurnTable/Winner");
    private readonly Node _bulbs = node.Find("Image_TurnTable/Bulbs");
    private readonly Node _confetti = node.Find("Confetti");
    private Tween? _spin;
    private int? _sound;
    private float _blinks;

    /// <summary>True from the start of a spin until its prize is due.</summary>
    public bool IsSpinning => _spin is not null;

    public void Reset()
    {
        _spin?.Kill();
        _spin = null;
        GameEntry.Sound.StopSound(ref _sound);
        _disc.Rotation = _pointer.Rotation = 0;
        _winner.Active = _confetti.Active = false;
    }

    public void SpinTo(int slot, Action onPrize)
    {
        _winner.Active = _confetti.Active = false;
        _sound = GameEntry.Sound.PlaySoundById(Sounds.WheelSpin, isLoop: true);
        float end = slot * SlotDegrees + Rng.Range(-Jitter, Jitter) - FullTurns;
        _spin = _disc.Animate().Value(Wrap(_disc.Rotation, 360), end, TurnSeconds, TurnTo)
            .Then().Call(() => Settle(slot))
            .Value(0, Flashes, FlashSeconds, flash => _winner.Alpha = 0.65f + 0.35f * float.CosPi(2 * flash), Ease.Linear)
            .OnComplete(() =>
            {
                _spin = null;
                GameEntry.Sound.PlaySoundById(Sounds.WheelPrize);
                onPrize();
            });
    }

    /// <summary>Lights every other bulb in turn; faster during a spin.</summary>
    public void Blink(float seconds)
    {
        _blinks = (_blinks + seconds * (IsSpinning ? 6 : 1.5f)) % 2;
        for (int i = 0; i < _bulbs.Children.Count; i++)
            _bulbs.Children[i].Active = i % 2 == (int)_blinks;
    }

    private static float Wrap(float value, float period) => (value % period + period) % period;

    private void TurnTo(float degrees)
    {
        _disc.Rotation = degrees;

        // A peg stands between each two slots. The pointer is thrown aside as one passes, and falls back.
        float sincePeg = Wrap(SlotDegrees / 2 - degrees, SlotDegrees) / SlotDegrees;
        _pointer.Rotation = FlickDegrees * Math.Max(0, 1 - 2 * sincePeg);
    }

    private void Settle(int slot)
    {
        GameEntry.Sound.StopSound(ref _sound);
        _pointer.Animate().RotateTo(0, 0.6f, Ease.OutElastic);
        _winner.Rotation = -slot * SlotDegrees;
        _winner.Active = _confetti.Active = true;
        AniHandle.Bounce(_disc.Find("ItemNode").Children[slot], 0.3f, 1.25f, haveRebound: true, setUpdate: false);
    }
}
