namespace Coilnest.Game;

/// <summary>Credits the time that the game runs to the tasks and the statistics.</summary>
internal sealed class OnlineClock
{
    private const int SecondsPerPeriod = 60;

    private int _ticks;

    /// <summary>Starts to count; the services' records must be loaded by now.</summary>
    public static void Start() => GameTimer.Every(1, new OnlineClock().TimeRepeat).Persistent();

    private void TimeRepeat()
    {
        // A period ends on the tick after its last second, so an online minute lasts 61 ticks.
        if (++_ticks > SecondsPerPeriod)
        {
            _ticks = 0;
            SDKManager.Instance.AddOnLineTime(1);
            ZKPlayerDataManager.Instance.AddValue(Statistics.OnlineSeconds, SecondsPerPeriod);
        }

        TaskService.Instance.AddOnLineTime();
    }
}
