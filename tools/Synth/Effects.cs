/*
 * Builds the game's short sound effects as tracks that are laid out but not yet mastered, keyed by
 * the name the sound file will carry. An entry makes a Track of fixed length and chains Play
 * calls, which add notes into the same buffers and return the track. Where a run should land on a
 * chord, Fanfare works out the timing. The program adds the music to the same dictionary, then
 * masters and writes each track.
 */
namespace Coilnest.Synth;

/// <summary>The effects, by asset name. They keep to C major's pentatonic scale and so suit any bar of music.</summary>
internal static class Effects
{
    /// <summary>
    /// Each call builds new tracks, so the caller may add to the result. The length is a hard
    /// limit: unless a track loops, notes are cut at its end and Master fades the last quarter.
    /// Loops are timed to fit: eight knocks 0.1 apart fill the 0.8 seconds of "wheel_spin".
    /// </summary>
    public static Dictionary<string, Track> All() => new()
    {
        // Heard many times a second: one low, dry drop that is over before the next begins.
        ["eat"] = new Track(0.09, reverb: 0).Play(Bubble, "C5", held: 0.03),
        ["token"] = new Track(0.5).Play(Bell, "A5 E6", 0.055, held: 0.02),
        ["pick_up"] = new Track(0.7).Play(Pluck, "C5 E5 G5 C6", 0.05).Play(Bell, "E6", at: 0.2, gain: 0.5),
        ["kill"] = new Track(0.6).Play(Kick, "G2").Play(Snare, "G3", gain: 0.5).Play(Marimba, "G4 D5 G5", 0.055, 0.03),
        ["killing_spree"] = Fanfare(1.3, "G4 C5 E5 G5", 0.07, "E5 G5 C6"),
        ["death"] = new Track(1.3).Play(Kick, "A1").Play(Droop, "A2", held: 0.4, gain: 0.6)
            .Play(Marimba, "E5 D5 C5 A4", 0.14, 0.08, 0.2, 0.7),

        ["click"] = new Track(0.1, reverb: 0).Play(Wood, "G5", held: 0.04).Play(Bubble, "G4", held: 0.03, gain: 0.5),
        ["close"] = new Track(0.2, reverb: 0.05).Play(Wood, "G5 C5", 0.06),
        ["reward"] = new Track(0.9).Play(Marimba, "E5 G5 A5", 0.06).Play(Bell, "C6 E6", 0.06, 0.18, gain: 0.6),
        ["collect"] = new Track(0.8).Play(Bell, "G5 C6 D6 E6 G6", 0.05, held: 0.01),
        ["count_up"] = new Track(1).Play(Wood, "C5 C5 D5 D5 E5 E5 G5 G5 A5 A5 C6 C6 D6 E6", 0.055),
        ["rank"] = new Track(1).Play(Kick, "C2", gain: 1.5).Play(Pluck, "C4 G4 E5", held: 0.3).Play(Bell, "C6"),
        ["victory"] = Fanfare(2.2, "G4 C5 E5 G5 E5 G5 A5", 0.12, "C5 E5 G5 C6"),

        ["wheel_spin"] = new Track(0.8, 0.08, loops: true).Play(Wood, "E5 G5 E5 A5 E5 G5 E5 D5", 0.1, 0.02),
        ["wheel_prize"] = Fanfare(1.6, "C5 D5 E5 G5 A5", 0.06, "G5 C6 E6"),
        ["saucer"] = new Track(2, loops: true).Play(Hover, "G4 A4", 1, held: 1).Play(Hover, "C4 D4", 1, held: 1),
        ["egg_rain"] = new Track(1.3, 0.3).Play(Whoosh, "C4", held: 0.3, gain: 0.3)
            .Play(Bubble, "E6 C6 D6 A5 C6 G5 A5 E5 G5 C5", 0.08),
        ["coin"] = new Track(0.25, reverb: 0.05).Play(Marimba, "G5 C6", 0.04, held: 0),
        ["merge"] = new Track(0.7).Play(Bubble, "C4 G4", 0.06).Play(Marimba, "C5 E5 G5", 0.03, 0.12, gain: 0.6),
        ["box_open"] = new Track(1).Play(Wood, "G3 C4", 0.06).Play(Whoosh, "C4", gain: 0.3)
            .Play(Bell, "G5 C6 E6", 0.05, 0.14, gain: 0.5),
        ["talent_up"] = Fanfare(1.3, "C4 G4 C5 D5 E5", 0.05, "G5 D6"),
    };

    /// <summary>A run that lands on a ringing chord.</summary>
    private static Track Fanfare(double seconds, string run, double step, string chord)
    {
        // The chord falls one step after the run's last note: four notes 0.07 apart start at 0 to
        // 0.21, and it lands at 0.28.
        var landing = run.Split(' ').Length * step;
        return new Track(seconds, reverb: 0.2)
            .Play(Pluck, run, step)
            .Play(Bell, chord, 0.015, landing, 0.4, 0.5)
            .Play(Flute, "E4 G4", 0, landing, seconds / 4, 0.3)
            .Play(Bass, "C3", 0, landing, 0.4, 0.4);
    }
}
