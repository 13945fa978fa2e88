namespace Coilnest.Game;

/// <summary>The S in which a coiled preview stands, measured in segment widths.</summary>
internal static class SnakeCoil
{
    /// <summary>Holds the snake with the tallest hat and the longest tail.</summary>
    public static readonly Rect Bounds = Rect.Between(new(-2.35f, -2.45f), new(2.05f, 2.75f));

    private const float Spacing = 0.38f, TipScale = 0.6f, SwayReach = 0.13f, SwaySpeed = 1.9f, SwayLag = 0.25f;

    /// <summary>The shares of the length at which the swaying has died down, and at which the taper begins.</summary>
    private const float SwayEnd = 0.7f, TaperStart = 0.6f;

    /// <summary>Points on the spine, from the head to the tip.</summary>
    private static readonly Vector2[] Spine =
    [
        new(0.6f, 1.45f), new(-0.3f, 1.35f), new(-0.72f, 0.7f), new(-0.35f, 0.08f), new(0.55f, -0.17f),
        new(1.22f, -0.68f), new(1.12f, -1.42f), new(0.25f, -1.7f), new(-0.7f, -1.64f), new(-1.35f, -1.25f),
    ];

    private static readonly Joint[] Joints = [.. Trace()];

    public static int Length => Joints.Length;

    /// <summary>Where a segment is at a moment of the swaying; the head is segment 0.</summary>
    public static Joint At(int index, float time)
    {
        var joint = Joints[index];
        float freedom = MathF.Max(0, 1 - index / (SwayEnd * Length));
        float phase = time * SwaySpeed - index * SwayLag;
        var sway = new Vector2(MathF.Sin(phase), 0.3f * MathF.Sin(2 * phase)) * SwayReach * freedom;
        return joint with { Position = joint.Position + sway };
    }

    private static IEnumerable<Joint> Trace()
    {
        const int Steps = 1000;
        var last = new Vector2(float.MaxValue);
        for (int step = 0; step < Steps; step++)
        {
            float share = (float)step / Steps;
            float scale = float.Lerp(1, TipScale, MathF.Max(0, share - TaperStart) / (1 - TaperStart));
            var point = PointAt(share);
            if (Vector2.Distance(point, last) < Spacing * scale)
                continue;

            last = point;
            yield return new(point, Angles.Facing(point - PointAt(share + 1f / Steps)), scale);
        }
    }

    /// <summary>A Catmull-Rom curve through the spine.</summary>
    private static Vector2 PointAt(float share)
    {
        float place = share * (Spine.Length - 1), t = place % 1;
        Vector2 Point(int offset) => Spine[Math.Clamp((int)place + offset, 0, Spine.Length - 1)];
        var (a, b, c, d) = (Point(-1), Point(0), Point(1), Point(2));
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    /// <summary>The place, heading and size of one segment.</summary>
    public readonly record struct Joint(Vector2 Position, float Rotation, float Scale);
}
