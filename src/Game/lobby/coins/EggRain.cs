namespace Coilnest.Game;

/// <summary>
/// The egg rain that a UFO offers, and its two continuations. The UFO itself stays hidden: the lobby only hears it
/// hover by now and then.
/// </summary>
internal sealed class EggRain
{
    private const float RainStartsAfter = 2.4f;

    /// <summary>Seconds of open lobby from one visit of the UFO to the next, and how long one lasts.</summary>
    private const float UfoInterval = 60, UfoVisitSeconds = 30;

    /// <summary>The first visit comes this much sooner.</summary>
    private const float FirstUfoHeadStart = 40;

    // The odd states are the three rains; the even ones are the offers before them.
    private const int Idle = 0, FirstRain = 1, LastRain = 5;

    // Shared by every lobby and kept across openings.
    private static readonly Scoped<float> UfoCoolDown = new(() => FirstUfoHeadStart);

    private readonly Behaviour _form;
    private readonly Node _startEffect;
    private readonly Node _onGoingEffect;
    private readonly Node _ufo;

    private Routine? _rain;
    private Routine? _ufoVisits;
    private int? _ufoSound;
    private int _state;

    public EggRain(Behaviour form, Node node)
    {
        _form = form;
        _startEffect = node.Find("StartEffect");
        _onGoingEffect = node.Find("OnGoingEffect");
        _ufo = node.Find("UfoNode");
        node.OnClick("UfoNode/UFO", Offer);
    }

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

    /// <summary>Call at every opening of the lobby.</summary>
    public void StartUfoVisits()
    {
        _ufoVisits?.Stop();
        _ufoVisits = _form.StartRoutine(UfoVisits());
    }

    /// <summary>Call when the lobby closes.</summary>
    public void StopUfoVisits()
    {
        _ufoVisits?.Stop();
        _ufoVisits = null;
        LeaveUfo();
    }

    public void OnEggRain()
    {
        LeaveUfo();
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

    /// <summary>The UFO hovers for half a minute after each minute of open lobby in which no rain fell.</summary>
    private IEnumerable<Wait> UfoVisits()
    {
        LeaveUfo();
        while (true)
        {
            for (; UfoCoolDown.Value < UfoInterval; UfoCoolDown.Value += Time.Delta)
                yield return Wait.NextFrame;

            _ufoSound = GameEntry.Sound.PlaySoundById(Sounds.Ufo, Vector2.Zero, isLoop: true);
            UfoCoolDown.Value = 0;
            yield return Wait.Seconds(UfoVisitSeconds);
            LeaveUfo();
            yield return Wait.Until(() => _state == Idle);
        }
    }

    private void LeaveUfo()
    {
        _ufo.Active = false;
        GameEntry.Sound.StopSound(ref _ufoSound);
    }

    private void Offer() =>
        UIManager.Instance.TryAddFormId(UIFormId.MergeEggRainForm, _state, show: true, PopUpPriority.Usual);
}
