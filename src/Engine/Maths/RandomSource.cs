namespace Coilnest.Engine;

/// <summary>A seeded stream of random numbers.</summary>
public sealed class RandomSource(int seed)
{
    private const int Steps = 1 << 24;

    private readonly Random _random = new(seed);

    /// <summary>From 0 to 1, both included.</summary>
    public float Value => _random.Next(Steps + 1) / (float)Steps;

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; min if there is none.</summary>
    public int Range(int min, int max) => max > min ? _random.Next(min, max) : min;

    /// <summary>From <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public float Range(float min, float max) => float.Lerp(min, max, Value);

    public Vector2 InsideUnitCircle() => Angles.ToDirection(Range(0f, 360f)) * MathF.Sqrt(Value);

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
