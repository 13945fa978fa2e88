/*
 * Turns sections of text notation into one looping Track. Render walks the sections with a running
 * count of eighth notes from the start of the piece; it lays down a section's whole melody first,
 * then bass, chord and drums bar by bar. Both Read methods turn marks into timed notes, and TimeOf
 * is where a step becomes seconds, so swing stays equal across the band. The parts are added into
 * the same track, so their gains set the balance.
 */
namespace Coilnest.Synth;

/// <summary>A looping piece in four-four time, and how the band plays it.</summary>
/// <param name="Swing">How late the off-beats come, as a share of an eighth note.</param>
internal sealed record Song(double BeatsPerMinute, double Swing, params Section[] Sections)
{
    private const int StepsPerBar = 8;

    /// <summary>
    /// The bass root, then four chord notes from low to high, which the comping digits 1 to 4 pick.
    /// A name not listed here makes Render throw.
    /// </summary>
    private static readonly Dictionary<string, (string Root, string Notes)> Chords = new()
    {
        ["C"] = ("C2", "G3 C4 E4 G4"),
        ["Dm"] = ("D2", "A3 C4 D4 F4"),
        ["Em"] = ("E2", "G3 B3 E4 G4"),
        ["F"] = ("F2", "A3 C4 F4 A4"),
        ["G"] = ("G2", "G3 B3 D4 G4"),
        ["Am"] = ("A2", "A3 C4 E4 G4"),
    };

    public Track Render()
    {
        var bars = Sections.Sum(section => section.Chords.Split(' ').Length);
        // The length is a whole number of bars, so the loop keeps time, and notes that ring past
        // the end wrap round to the start.
        var track = new Track(TimeOf(bars * StepsPerBar), reverb: 0.24, loops: true);
        var step = 0;
        foreach (var section in Sections)
        {
            var chords = section.Chords.Split(' ');
            PlayMelody(track, section, step, chords.Length);
            foreach (var (bar, name) in chords.Index())
            {
                var (root, notes) = Chords[name];
                PlayBass(track, section.Groove.Bass, Pitch.Hertz(root), step);
                PlayChord(track, section.Groove.Comping, [.. notes.Split(' ').Select(Pitch.Hertz)], step);
                var drums = section.Groove.Drums;
                PlayDrums(track, bar == chords.Length - 1 ? WithFill(drums) : drums, step);
                step += StepsPerBar;
            }
        }

        return track;
    }

    /// <summary>
    /// Replaces the last three eighths to lead into the next section: "k.w.k.w." becomes
    /// "k.w.kwsw". The pattern needs at least three characters.
    /// </summary>
    private static string WithFill(string drums) => drums[..^3] + "wsw";

    private static double Accent(int step) => step % 2 == 0 ? 1 : 0.82;

    /// <summary>
    /// An eighth note lasts 30 / BeatsPerMinute seconds, and only odd steps are delayed, so swing
    /// never changes the length of a bar. At 100 beats and a swing of 0.24, steps 1 and 2 fall at
    /// 0.372 and 0.6 seconds.
    /// </summary>
    private double TimeOf(int step) => (step + step % 2 * Swing) * 30 / BeatsPerMinute;

    /// <summary>The notes of a line, each with its start, the time it is held and its stress.</summary>
    private IEnumerable<(string Name, double At, double Held, double Stress)> Read(IEnumerable<string> line, int first)
    {
        var marks = line.ToArray();
        foreach (var (index, mark) in marks.Index().Where(entry => entry.Item is not ("-" or ".")))
        {
            var step = first + index;
            // Each "-" straight after the note lengthens it by one step, up to the end of the line
            // given. A bass note therefore cannot be held into the next bar, but a melody note
            // can.
            var length = 1 + marks.Skip(index + 1).TakeWhile(next => next == "-").Count();
            yield return (mark, TimeOf(step), 0.85 * (TimeOf(step + length) - TimeOf(step)), Accent(step));
        }
    }

    private IEnumerable<(string Name, double At, double Held, double Stress)> Read(string pattern, int first) =>
        Read(pattern.Select(mark => $"{mark}"), first);

    private void PlayMelody(Track track, Section section, int first, int bars)
    {
        var marks = section.Melody.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        // One mark too many or too few would shift the rest of the tune against its chords, so
        // eight bars must hold exactly 64 marks.
        if (marks.Length != bars * StepsPerBar)
            throw new InvalidDataException($"This melody does not fill {bars} bars: {section.Melody}");

        foreach (var (name, at, held, stress) in Read(marks, first))
        {
            track.Note(section.Lead, Pitch.Hertz(name), at, held, 0.55 * stress, pan: 0.1);
            if (section.Shadow is { } shadow)
                track.Note(shadow, 2 * Pitch.Hertz(name), at, held, 0.11 * stress, pan: -0.4);
        }
    }

    private void PlayBass(Track track, string pattern, double root, int first)
    {
        // A fifth is 1.5 times the root and an octave twice: over A2, 110 hertz, "5" gives 165 and
        // "8" gives 220.
        foreach (var (degree, at, held, stress) in Read(pattern, first))
            track.Note(Bass, root * (degree switch { "5" => 1.5, "8" => 2, _ => 1 }), at, held, 0.36 * stress);
    }

    private void PlayChord(Track track, string pattern, double[] notes, int first)
    {
        const double StrumDelay = 0.009;
        foreach (var (index, hertz) in notes.Index())
        {
            // Spreads the four notes from -0.6 to 0.6; the pad takes the mirrored place, so each
            // note is heard on both sides.
            var pan = 0.4 * index - 0.6;
            // Held for seven eighths; its half-second release then overlaps the swell of the next
            // bar's pad and hides the change of chord.
            track.Note(Pad, hertz, TimeOf(first), TimeOf(StepsPerBar - 1), 0.06, -pan);
            foreach (var (mark, at, held, _) in Read(pattern, first))
            {
                if (mark == "x")
                    track.Note(Pluck, hertz, at + index * StrumDelay, held / 2, 0.11, pan);
                else if (mark == $"{index + 1}")
                    track.Note(Pluck, hertz, at, held, 0.18, pan);
            }
        }
    }

    private void PlayDrums(Track track, string pattern, int first)
    {
        // The shaker is louder on the off-beats, the reverse of Accent.
        for (var step = first; step < first + StepsPerBar; step++)
            track.Note(Shaker, 0, TimeOf(step), 0.04, step % 2 == 0 ? 0.1 : 0.18, pan: 0.45);

        foreach (var (mark, at, _, stress) in Read(pattern, first))
        {
            var (drum, note, gain) = mark switch
            {
                "k" => (Kick, "G1", 0.45),
                "s" => (Snare, "G3", 0.36),
                _ => (Wood, "G5", 0.14),
            };
            track.Note(drum, Pitch.Hertz(note), at, 0.1, gain * stress);
        }
    }
}
