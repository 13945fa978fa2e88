namespace Coilnest.Synth;

/// <summary>Note names such as "C4", middle C. Everything is in C major, so there are no sharps or flats.</summary>
internal static class Pitch
{
    private const string Semitones = "C D EF G A B";

    public static double Hertz(string note) => 440 * Pow(2, note[1] - '4' + (Semitones.IndexOf(note[0]) - 9) / 12.0);
}
