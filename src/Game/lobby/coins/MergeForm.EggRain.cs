namespace Coilnest.Game;

// The egg rain that a UFO offers, and its two continuations. The UFO itself stays hidden.
public abstract partial class MergeForm
{
    private const float RainStartsAfter = 2.4f;
    private const float RainStartSeconds = 3;

    // The odd states are the three rains; the even ones are the offers before them.
    private const int RainIdle = 0, FirstRain = 1, LastRain = 5;

    private Node _eggRainStartEffect = null!;
    private Node _eggRainOnGoingEffect = null!;
    private Node _ufo = null!;
    private Routine? _rain;

    /// <summary>0 while there is no rain; then a rain, the offer of the next, and so on to the last rain, 5.</summary>
    protected int EggRainState { get; private set; }

    /// <summary>Whether a rain falls or its continuation is on offer.</summary>
    private bool IsEggRainActive => EggRainState != RainIdle;

    private bool IsRaining => EggRainState % 2 == 1;

    private void FindEggRain(Node node)
    {
        _eggRainStartEffect = node.Find("StartEffect");
        _eggRainOnGoingEffect = node.Find("OnGoingEffect");
        _ufo = node.Find("UfoNode");
    }

    /// <summary>A rain has started, or a continuation of one was taken.</summary>
    private void OnEggRain()
    {
        HideUfo();
        GameEntry.Sound.PlaySoundById(Sounds.EggRain);
        EggRainState += IsRaining ? 0 : 1;
        _eggRainStartEffect.Flash(seconds: RainStartSeconds);
        _rain?.Stop();
        _rain = StartRoutine(CheckEggRainAfter(RainStartsAfter));
    }

    /// <summary>Shows a running rain and waits for its end.</summary>
    /// <param name="init">
    /// Whether to take the state up from the economy first: a rain that still runs is taken up, and otherwise any offer
    /// is over.
    /// </param>
    private void CheckEggRain(bool init)
    {
        bool rains = Economy.IsEggRain();
        if (init)
            EggRainState = rains ? Math.Max(EggRainState, FirstRain) : RainIdle;
        _rain?.Stop();
        _eggRainOnGoingEffect.Active = rains;
        if (rains)
            _rain = StartRoutine(WaitForRainEnd());
    }

    /// <summary>A rain that ended offers the next one, unless it was the last.</summary>
    private void OnEggRainEnd()
    {
        if (EggRainState == LastRain)
        {
            EggRainState = RainIdle;
        }
        else if (IsRaining)
        {
            EggRainState++;
            OfferEggRain();
        }
    }

    private void HideUfo() => _ufo.Active = false;

    private void OfferEggRain() =>
        UIManager.Instance.TryAddFormId(UIFormId.MergeEggRainForm, EggRainState, show: true, PopUpPriority.Usual);

    private IEnumerable<Wait> CheckEggRainAfter(float delay)
    {
        yield return Wait.RealSeconds(delay);
        CheckEggRain(init: false);
    }

    private IEnumerable<Wait> WaitForRainEnd()
    {
        yield return Wait.Until(() => !Economy.IsEggRain());
        _eggRainOnGoingEffect.Active = false;
        OnEggRainEnd();
    }
}
