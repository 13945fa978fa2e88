namespace Coilnest.Engine;

/// <summary>The one place where everything static is dropped, so that a process can run one game after another.</summary>
public static class AppScope
{
    private static readonly Stack<Action> Cleanups = new();

    /// <summary>Runs <paramref name="cleanup"/> once, at the next reset.</summary>
    public static void OnReset(Action cleanup) => Cleanups.Push(cleanup);

    /// <summary>Runs the clean-ups, latest first.</summary>
    public static void Reset()
    {
        while (Cleanups.TryPop(out var cleanup))
            Log.Guard(cleanup);
    }
}
