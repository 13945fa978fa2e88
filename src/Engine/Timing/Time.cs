namespace Coilnest.Engine;

/// <summary>The running stage's time. Game time follows <see cref="Scale"/>; real time counts every step in full.</summary>
public static class Time
{
    public const int StepsPerSecond = 60;

    /// <summary>Real seconds in one step.</summary>
    public const float Step = 1f / StepsPerSecond;

    /// <summary>Game seconds in this step.</summary>
    public static float Delta => Step * Scale;

    public static float Scale
    {
        get => Stage.Current.TimeScale;
        set => Stage.Current.TimeScale = value;
    }

    /// <summary>Game seconds since the start.</summary>
    public static float Now => (float)Stage.Current.GameSeconds;

    /// <summary>Real seconds of all steps since the start.</summary>
    public static float RealNow => (float)((double)Frame / StepsPerSecond);

    /// <summary>Steps since the start.</summary>
    public static long Frame => Stage.Current.Frame;

    /// <summary>The wall clock, which also runs while the game is paused.</summary>
    public static TimeProvider Clock => Stage.Current.Clock;
}
