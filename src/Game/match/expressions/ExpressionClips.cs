/*
 * Builds the keyframed clips once, as static arrays that `ExpressionRigs` hands to the player of
 * each rig, so rigs share the same clip objects. The helpers below add keys for one gesture each
 * to a clip and return a clip, which lets gestures be chained. `ExpressionItem` then picks a clip
 * by its name and loops it or plays it once.
 */
namespace Coilnest.Game;

/// <summary>
/// The clips that all faces and tails share. Parts only move, turn, show and scale evenly, which keeps them in the
/// sprite batch.
/// </summary>
internal static class ExpressionClips
{
    /// <summary>
    /// These paths follow the node names that `ExpressionRigs` gives a face, so a rename has to
    /// happen in both places. Hiding the gaze also hides the pupils and the trim below it.
    /// </summary>
    private const string Head = "Face", Gaze = "Face/Gaze", Pupils = "Face/Gaze/Pupils", Lids = "Face/Lids";
    private const string Joy = "Face/Joy", Crosses = "Face/Crosses", Stars = "Face/Stars", Scowl = "Face/Scowl";
    private const string Mouth = "Face/Mouth", Tongue = "Face/Tongue";
    private const float BlinkSeconds = 0.12f;

    /// <summary>
    /// A held pose is looked up by its enum name, and a name with no clip is skipped silently,
    /// hence `nameof`.
    /// </summary>
    public static Clip[] Face { get; } =
    [
        new Clip(nameof(ExpressionType.NormalExpression), 7).Blink(1.4f, 4.6f, 4.9f).LookAbout(2).Flick(5.8f),
        new Clip("Idle", 4).Blink(1.2f, 3.4f).Flick(2.2f),
        new Clip("LookAbout", 4).Blink(3.3f).LookAbout(0.4f),
        new Clip("TongueFlick", 2.4f).Blink(1.9f).Flick(0.5f),

        // Bites follow one another quickly, so the mouth starts half open.
        new Clip(nameof(ExpressionType.Eat), 0.3f).Reveal(Mouth)
            .Scale(Mouth, (0, 0.8f), (0.1f, 1.2f), (0.3f, 0.6f))
            .Move(Pupils, (0, 0, 4)),
        new Clip(nameof(ExpressionType.Masticate), 0.54f).Reveal(Mouth)
            .Scale(Mouth, (0, 0.6f), (0.09f, 0.35f), (0.18f, 0.7f), (0.27f, 0.35f), (0.4f, 0.7f), (0.54f, 0.35f))
            .Shake(4),
        new Clip(nameof(ExpressionType.Sarcasm), 1.2f).Eyes(Joy).Reveal(Tongue).Shake(9)
            .Scale(Tongue, (0, 0.5f), (0.15f, 1.4f), (1.05f, 1.4f), (1.2f, 0.5f))
            .Rotate(Tongue, (0, 0), (0.2f, 25), (0.45f, -25), (0.7f, 25), (0.95f, -25), (1.2f, 0)),
        new Clip(nameof(ExpressionType.Vectory), 1.2f).Eyes(Joy).Laugh().Shake(12),
        new Clip(nameof(ExpressionType.KillingSpree), 1.6f).Eyes(Stars).Laugh().Shake(14)
            .Scale(Stars, (0, 1), (0.4f, 1.25f), (0.8f, 1), (1.2f, 1.25f), (1.6f, 1)),
        new Clip(nameof(ExpressionType.Angry), 0.8f).Reveal(Scowl).Flick(0.1f).Shake(3),
        new Clip(nameof(ExpressionType.Hit1), 0.6f).Eyes(Crosses).Reveal(Mouth).Shake(10).Scale(Mouth, (0, 0.6f)),
        new Clip(nameof(ExpressionType.Hit2), 0.6f).Eyes(Lids).Reveal(Scowl).Shake(10),
        new Clip("Dead", 0.5f).Eyes(Crosses).Reveal(Tongue)
            .Rotate(Head, (0, 0), (0.5f, 22, Ease.OutBack))
            .Rotate(Tongue, (0, 0), (0.5f, 35, Ease.OutBack)),
    ];

    /// <summary>
    /// The first clip is the one a tail loops. It ends at its starting angle, -9, so the loop has
    /// no jump.
    /// </summary>
    public static Clip[] Tail { get; } = [new Clip("Wag", 1.4f).Rotate("Tail", (0, -9), (0.7f, 9), (1.4f, -9))];

    extension(Clip clip)
    {
        private Clip Reveal(string part) => clip.Show(part, (0, 1));

        /// <summary>Shows a part in place of the pupils.</summary>
        private Clip Eyes(string part) => clip.Show(Gaze, (0, 0)).Reveal(part);

        // A blink at 1.4 adds the keys (1.4, 1) and (1.52, 0). Times must rise by more than
        // `BlinkSeconds` to keep the keys in order.
        private Clip Blink(params float[] times) => clip.Show(Lids,
            [(0, 0), .. times.SelectMany(time => new Keyframe[] { (time, 1), (time + BlinkSeconds, 0) })]);

        // Takes 2.2 seconds from its start, which the clip must have room for. The pupils arrive
        // before the head has turned, and repeated values hold the look.
        private Clip LookAbout(float start) => clip
            .Move(Pupils, new(start, Vector2.Zero), (start + 0.2f, -5, 1), (start + 0.9f, -5, 1),
                (start + 1.15f, 5, 1), (start + 1.9f, 5, 1), new(start + 2.1f, Vector2.Zero))
            .Rotate(Head, (start, 0), (start + 0.5f, 6), (start + 1.5f, -6), (start + 2.2f, 0));

        // The key at 0 keeps the tongue hidden until the start. A flick at 5.8 is over at 6.35,
        // within a clip of 7 seconds.
        private Clip Flick(float start) => clip
            .Show(Tongue, (0, 0), (start, 1), (start + 0.55f, 0))
            .Scale(Tongue, (start, 0.4f), (start + 0.12f, 1.25f), (start + 0.43f, 1.25f), (start + 0.55f, 0.4f))
            .Rotate(Tongue, (start + 0.1f, 0), (start + 0.2f, 14), (start + 0.32f, -14), (start + 0.44f, 0));

        private Clip Laugh() => clip.Reveal(Mouth).Scale(Mouth, clip.Beats(8, beat => beat % 2 == 0 ? 0.75f : 1.1f));

        // The sine gives 0, 1, 0, -1 on successive beats, so eight beats make two full swings and
        // end level, ready to loop.
        private Clip Shake(float degrees) =>
            clip.Rotate(Head, clip.Beats(8, beat => degrees * MathF.Sin(beat * MathF.PI / 2)));

        /// <summary>Keys spread evenly over the whole clip.</summary>
        private Keyframe[] Beats(int count, Func<int, float> value) =>
            [.. Enumerable.Range(0, count + 1).Select(beat => (clip.Duration * beat / count, value(beat)))];
    }
}
