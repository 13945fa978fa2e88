namespace Coilnest.Synth;

/// <summary>A timbre. Times are in seconds.</summary>
/// <param name="Wave">The signal at a time since the note began, for a frequency in hertz.</param>
/// <param name="Release">How long the note takes to fade once it is let go.</param>
internal sealed record Instrument(Func<double, double, double> Wave, double Attack, double Release)
{
    /// <summary>Every note swells from silence and returns to it, so none can click.</summary>
    public double Sample(double time, double hertz, double held) =>
        Wave(time, hertz) * Ease(time / Attack) * Ease(1 - (time - held) / Release);

    private static double Ease(double x) => x >= 1 ? 1 : x <= 0 ? 0 : x * x * (3 - 2 * x);
}
