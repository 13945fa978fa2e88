namespace Coilnest.Game;

/// <summary>The egg rain that a UFO offers, and its two continuations. The UFO itself stays hidden.</summary>
internal sealed class EggRain
{
    private const float RainStartsAfter = 2.4f;

    // The odd states are the three rains; the even ones are the offers before them.
    private const int Idle = 0, FirstRain = 1, LastRain = 5;

    private readonly Behaviour _form;
    private readonly Node _startEffect;
    private readonly Node _onGoingEffect;
    private readonly Node _ufo;
    private Routine? _rain;
    private int _state;

    public EggRain(Behaviour form, Node node)
    {
        _form = form;
        _startEffect = node.Find("StartEffect");
        _onGoingEffect = node.Find("OnGoingEffect");
        _ufo = node.Find("UfoNode");
    }

    /// <summary>Whether a rain falls or its continuation is on offer.</summary>
    public bool IsActive => _state != Idle;

    private bool IsRaining => _state % 2 == 1;

    /// <summary>Takes up a rain that is still running; otherwise any offer is over.</summary>
    public void Resume()
    {
        bool rains = MergeService.Instance.IsEggRain();
        _state = rains ? Math.Max(_state, FirstRain) : Idle;
        _onGoingEffect.Active = false;
        _rain?.Stop();
        if (rains)
            _rain = _form.StartRoutine(Rain(delay: 0));
    }

    public void HideUfo() => _ufo.Active = false;

    public void OnEggRain()
    {
        HideUfo();
        GameEntry.Sound.PlaySoundById(Sounds.EggRain);
        _state += IsRaining ? 0 : 1;
        _startEffect.Flash(seconds: 3);
        _rain?.Stop();
        _rain = _form.StartRoutine(Rain(RainStartsAfter));
    }

    private IEnumerable<Wait> Rain(float delay)
    {
        yield return Wait.RealSeconds(delay);
        _onGoingEffect.Active = true;
        yield return Wait.Until(() => !MergeService.Instance.IsEggRain());
        _onGoingEffect.Active = false;
        if (_state == LastRain)
        {
            _state = Idle;
        }
        else if (IsRaining)
        {
            _state++;
            Offer();
        }
    }

    public void Offer() =>
        UIManager.Instance.TryAddFormId(UIFormId.MergeEggRainForm, _state, show: true, PopUpPriority.Usual);
}
