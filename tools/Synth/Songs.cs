/*
 * Holds the two pieces of music as text that Song.Render reads. A verse joins four opening bars,
 * shared through a constant, to four bars of its own, so a change to the constant alters every
 * verse of that piece. In a section, the chord names set the number of bars, the melody needs
 * eight marks for each, and the groove repeats in every bar. Each read of a property builds a new
 * Song.
 */
namespace Coilnest.Synth;

/// <summary>The scores.</summary>
internal static class Songs
{
    /// <summary>An easy shuffle: verse, verse with a full close, bridge, and the verse again with bells.</summary>
    public static Song Lobby
    {
        get
        {
            // The closing bar line also separates this text from the bars joined to it; without it
            // the last A4 would run into the next note name.
            const string Opening =
                "E5 - G5 A5 G5 - E5 - | C5 - E5 D5 C5 - A4 - | A4 C5 - D5 F5 - E5 C5 | D5 - - - . . G4 A4 |";
            // Eight characters make one bar; a longer pattern would spill into the next.
            var stroll = new Groove(Bass: "1--.5-..", Comping: ".23.4.32", Drums: "k.w.k.w.");
            var sway = new Groove(Bass: "1--15-8.", Comping: "..x..x..", Drums: "k.s..ks.");
            // Ends on G, which leaves the verse open; the answer ends on C and closes it.
            var question = new Section("C Am F G C Am Dm G", Opening + """
                E5 - G5 A5 G5 - E5 - | C6 - B5 A5 E5 - - - | F5 - E5 D5 A4 - C5 - | D5 - - - - - . .
                """, stroll, Marimba);
            var answer = new Section("C Am F G Em Am G C", Opening + """
                E5 - G5 A5 B5 - G5 - | A5 - C6 A5 E5 - C5 - | D5 - G5 E5 D5 - B4 - | C5 - - - - - . .
                """, sway, Marimba);
            var bridge = new Section("F G Em Am Dm Em F G", """
                A5 - - G5 F5 - C5 - | D5 - - E5 G5 - - - | G5 - - E5 B4 - D5 - | C5 - - D5 E5 - - - |
                F5 - - E5 D5 - F5 - | G5 - - E5 G5 - B5 - | A5 - - - C6 - A5 - | G5 - - - - - . .
                """, new Groove(Bass: "1-----5-", Comping: "12343232", Drums: "k.....w."), Flute);
            // The sections play in this order: 32 bars of 2.4 seconds, 76.8 in all. The "with"
            // copies the answer, so its first playing has no bells.
            return new Song(100, Swing: 0.24, question, answer, bridge, answer with { Shadow = Bell });
        }
    }

    /// <summary>A bouncing tune over off-beat chords, with a soaring bridge and a quiet break to rest the ear.</summary>
    public static Song Match
    {
        get
        {
            const string Hook =
                "C5 . E5 G5 . E5 G5 A5 | G5 - . D5 . B4 D5 . | C5 . E5 A5 . E5 A5 C6 | A5 - . F5 . C5 F5 . |";
            // The bass starts on the beats and the strummed chords fill the off-beats between
            // them.
            var bounce = new Groove(Bass: "1.8.5.85", Comping: ".x.x.x.x", Drums: "k.s.kks.");
            var question = new Section("C G Am F C G F G", Hook + """
                E5 . G5 C6 . G5 E5 . | D5 . G5 B5 . G5 D5 . | F5 F5 . A5 . G5 F5 E5 | D5 - - . . G4 A4 B4
                """, bounce, Pluck);
            var answer = new Section("C G Am F Dm Em G C", Hook + """
                D5 . F5 A5 . F5 D5 . | E5 . G5 B5 . G5 E5 . | G5 G5 . A5 . G5 E5 D5 | C5 - - . C6 . . .
                """, bounce, Marimba, Shadow: Pluck);
            var bridge = new Section("Am F C G Am F Dm G", """
                A5 - - E5 - - A5 B5 | C6 - - A5 - - F5 - | G5 - - E5 - - C5 E5 | D5 - - - . D5 E5 G5 |
                A5 - - E5 - - A5 B5 | C6 - - A5 - - C6 - | D6 - - A5 - - F5 A5 | G5 - - - - - . .
                """, new Groove(Bass: "1-.1-.5.", Comping: "13423424", Drums: "k.sk..s."), Flute);
            // Its last bar climbs through A4 and B4 to the C5 that opens the hook again.
            var rest = new Section("F C Dm Am F C Dm G", """
                A4 . C5 . F5 - - . | . . E5 D5 C5 - G4 . | A4 . D5 . F5 - - . | . . E5 D5 C5 - A4 . |
                A4 . C5 . F5 - A5 . | . . G5 E5 C5 - E5 . | F5 . E5 . D5 . C5 . | B4 - D5 - G4 . A4 B4
                """, new Groove(Bass: "1--.1.5.", Comping: "..x...x.", Drums: "k..wk.w."), Marimba);
            // Here the bells replace the pluck as the answer's shadow in the last verse. The 40
            // bars last 75 seconds.
            return new Song(128, Swing: 0.08, question, answer, bridge, rest, answer with { Shadow = Bell });
        }
    }
}
