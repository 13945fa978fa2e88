/*
 * Defines timbres as functions of time and frequency; Instrument.Sample multiplies in the attack
 * and release, and Track.Note adds the result to a recording. Pitched voices are built from Sine,
 * Partial and Glide, while Snare, Shaker and Whoosh read noise tables that are filled once and
 * only read afterwards. The wave functions keep no state, so one instrument can serve overlapping
 * notes.
 */
namespace Coilnest.Synth;

/// <summary>The band. Pitched voices are a few sines whose upper partials die first, which keeps them warm.</summary>
internal static class Instruments
{
    private static readonly double[] Hiss = MakeNoise(low: 4000, high: 8000);
    private static readonly double[] Breath = MakeNoise(low: 700, high: 2200);

    /// <summary>
    /// The partial at 4f gives the knock: after 0.1 seconds it is down to 7%, while the fundamental
    /// still has 61%.
    /// </summary>
    public static readonly Instrument Marimba = new(
        (t, f) => Partial(t, f, 5) + 0.14 * Partial(t, 2 * f, 9) + 0.22 * Partial(t, 4 * f, 26), 0.003, 0.25);

    public static readonly Instrument Bell = new(
        (t, f) => Partial(t, f, 3.5) + 0.25 * Partial(t, 2.002 * f, 6) + 0.08 * Partial(t, 3 * f, 12), 0.003, 0.5);

    /// <summary>
    /// Phase modulation whose depth falls from 1.9 to 0.3 radians, so the note starts bright and
    /// mellows.
    /// </summary>
    public static readonly Instrument Pluck = new(
        (t, f) => Sin(Tau * f * t + (0.3 + 1.6 * Exp(-12 * t)) * Sine(f * t)) * Exp(-6 * t), 0.004, 0.09);

    public static readonly Instrument Flute = new((t, f) =>
    {
        // The vibrato shifts time, which bends every pitch by the same interval, about 0.5% each
        // way. It reaches full depth after 0.4 seconds.
        var phase = f * (t + 0.00014 * Min(1, 2.5 * t) * Sine(5.2 * t));
        return (0.7 * Sine(phase) + 0.16 * Sine(2 * phase) + 0.06 * Sine(3 * phase)) * Exp(-0.6 * t);
    }, 0.035, 0.12);

    public static readonly Instrument Pad = new(
        (t, f) => 0.6 * Sine(f * t) + 0.2 * Sine(1.004 * f * t) + 0.16 * Sine(1.997 * f * t), 0.3, 0.5);

    // The overtones carry the line on speakers too small for the fundamental.
    public static readonly Instrument Bass = new(
        (t, f) => Partial(t, f, 2) + 0.45 * Partial(t, 2 * f, 4) + 0.2 * Partial(t, 3 * f, 7), 0.007, 0.06);

    /// <summary>A drop of water: scoops up into its pitch.</summary>
    public static readonly Instrument Bubble = new((t, f) => Glide(t, 0.6 * f, f, 70) * Exp(-32 * t), 0.004, 0.05);

    /// <summary>Falls an octave onto its pitch.</summary>
    public static readonly Instrument Droop = new((t, f) => Glide(t, 2 * f, f, 9) * Exp(-5 * t), 0.006, 0.2);

    public static readonly Instrument Wood = new(
        (t, f) => Partial(t, f, 65) + 0.25 * Partial(t, 2.5 * f, 130), 0.002, 0.03);

    public static readonly Instrument Kick = new((t, f) => Glide(t, 2.6 * f, f, 40) * Exp(-15 * t), 0.003, 0.12);

    public static readonly Instrument Snare = new(
        (t, f) => Noise(Breath, t) * Exp(-26 * t) + 0.4 * Partial(t, f, 35), 0.002, 0.08);

    /// <summary>
    /// The frequency is ignored, so a caller may pass 0.
    /// </summary>
    public static readonly Instrument Shaker = new((t, _) => Noise(Hiss, t) * Exp(-50 * t), 0.007, 0.04);

    public static readonly Instrument Whoosh = new((t, _) => Noise(Breath, t), 0.15, 0.3);

    /// <summary>A wavering hum.</summary>
    public static readonly Instrument Hover = new((t, f) => Sin(Tau * f * t + 1.4 * Sine(6 * t)), 0.5, 0.5);

    private static double Sine(double turns) => Sin(Tau * turns);

    private static double Partial(double time, double hertz, double decay) => Sine(hertz * time) * Exp(-decay * time);

    /// <summary>
    /// The phase is the integral of the sliding frequency; multiplying the momentary frequency by
    /// time would overshoot the target. At speed 9, a fall from 2f has reached 1.41f after 0.1
    /// seconds. Speed must not be 0.
    /// </summary>
    private static double Glide(double time, double from, double to, double speed) =>
        Sine(to * time + (from - to) * (1 - Exp(-speed * time)) / speed);

    /// <summary>
    /// Rounding recovers the whole sample index from a time in seconds; the table repeats after one
    /// second.
    /// </summary>
    private static double Noise(double[] table, double time) => table[(int)Round(time * Track.Rate) % table.Length];

    /// <summary>A second of noise, mostly between two frequencies, that peaks at 1.</summary>
    private static double[] MakeNoise(double low, double high)
    {
        // The fixed seed gives the same noise on every run, so the rendered sounds stay
        // repeatable.
        var random = new Random(1);
        var noise = new double[Track.Rate];
        double once = 0, twice = 0, rumble = 0;
        for (var i = 0; i < noise.Length; i++)
        {
            // Two low-pass stages in a row cut more steeply above the high limit; subtracting what
            // a third one finds below the low limit leaves the band between.
            once += (2 * random.NextDouble() - 1 - once) * Track.Smoothing(high);
            twice += (once - twice) * Track.Smoothing(high);
            rumble += (twice - rumble) * Track.Smoothing(low);
            noise[i] = twice - rumble;
        }

        var peak = noise.Max(Abs);
        return [.. noise.Select(sample => sample / peak)];
    }
}
