/*
 * Supplies the kinds of change that a tween can make, each placed at the timeline's cursor by Add.
 * The node is captured when the change is chained, so a later On doesn't redirect it. The start
 * value is read only when the change first runs, so a step after Then sets out from wherever the
 * earlier ones left the node.
 */
namespace Coilnest.Engine;

public sealed partial class Tween
{
    public const Ease DefaultEase = Ease.OutQuad;

    /// <summary>
    /// Both ends are given, so there is nothing to read at the start, and no node is touched except
    /// by the setter.
    /// </summary>
    public Tween Value(float from, float to, float duration, Action<float> set, Ease ease = DefaultEase) =>
        Add(duration, ease, null, t => set(float.Lerp(from, to, t)));

    /// <summary>Moves to an anchored position.</summary>
    public Tween MoveTo(Vector2 position, float duration, Ease ease = DefaultEase) =>
        To(position, duration, ease, node => node.Position, (node, value) => node.Position = value, Vector2.Lerp);

    public Tween MoveToWorld(Vector2 position, float duration, Ease ease = DefaultEase) => To(
        position, duration, ease, node => node.WorldPosition, (node, value) => node.WorldPosition = value, Vector2.Lerp);

    public Tween ScaleTo(float scale, float duration, Ease ease = DefaultEase) =>
        ScaleTo(new Vector2(scale), duration, ease);

    public Tween ScaleTo(Vector2 scale, float duration, Ease ease = DefaultEase) =>
        To(scale, duration, ease, node => node.Scale, (node, value) => node.Scale = value, Vector2.Lerp);

    public Tween ResizeTo(Vector2 size, float duration, Ease ease = DefaultEase) =>
        To(size, duration, ease, node => node.Size, (node, value) => node.Size = value, Vector2.Lerp);

    /// <summary>Turns to exactly this angle, by as many turns as that takes.</summary>
    public Tween RotateTo(float degrees, float duration, Ease ease = DefaultEase) =>
        To(degrees, duration, ease, node => node.Rotation, (node, value) => node.Rotation = value, float.Lerp);

    public Tween FadeTo(float alpha, float duration, Ease ease = DefaultEase) =>
        To(alpha, duration, ease, node => node.Alpha, (node, value) => node.Alpha = value, float.Lerp);

    /// <summary>
    /// The mix isn't clamped, so an ease that overshoots can push channels outside 0 to 1 on the
    /// way.
    /// </summary>
    public Tween TintTo(Color tint, float duration, Ease ease = DefaultEase) =>
        To(tint, duration, ease, node => node.Tint, (node, value) => node.Tint = value, Color.Lerp);

    /// <summary>Shakes the position to and fro, fading out, and ends where it began.</summary>
    public Tween Shake(Vector2 strength, float duration, int vibrations = 10, float randomDegrees = 90)
    {
        // The first and last entries stay zero, so the shake leaves from its origin and returns to
        // it. With 10 vibrations there are 12 entries and 11 stretches between them.
        var offsets = new Vector2[vibrations + 2];
        float angle = Rng.Decoration.Range(0f, 360f);
        for (int i = 1; i <= vibrations; i++)
        {
            // Half a turn plus a random deviation sends each swing roughly opposite the last; zero
            // randomDegrees keeps them on one line. The angles are drawn once here, so looped
            // passes repeat the same shake.
            angle += 180 + Rng.Decoration.Range(-randomDegrees, randomDegrees);
            // Strength falls evenly: with 10 vibrations, from full at the first to a tenth at the
            // last.
            offsets[i] = Angles.ToDirection(angle) * strength * (1 - (i - 1f) / vibrations);
        }

        var (node, origin) = (_target, Vector2.Zero);
        return Add(duration, Ease.Linear, () => origin = node.Position, t =>
        {
            float place = t * (vibrations + 1);
            // At t = 1 the place is vibrations + 1, whose next entry would be past the array. The
            // cap keeps the last stretch, at share 1.
            int index = Math.Min((int)place, vibrations);
            node.Position = origin + Vector2.Lerp(offsets[index], offsets[index + 1], place - index);
        });
    }

    private Tween To<T>(T to, float duration, Ease ease, Func<Node, T> get, Action<Node, T> set, Func<T, T, float, T> mix)
    {
        // The initial value of from is only a filler of the right type: the begin step overwrites
        // it before the first set, and runs once even when the tween loops.
        var (node, from) = (_target, to);
        return Add(duration, ease, () => from = get(node), t => set(node, mix(from, to, t)));
    }
}
