namespace Coilnest.Game;

/// <summary>Weighted draws from the rules' random source.</summary>
public static class ZKMath
{
    /// <summary>A whole number from 0 up to, but not including, the maximum.</summary>
    public static int RandomRange(int max) => Rng.Range(0, max);

    /// <summary>A number from 0 to the maximum, both included.</summary>
    public static float RandomFloatRange(float max) => Rng.Range(0f, max);

    /// <summary>An index, as likely as its weight; -1 when no weight is positive.</summary>
    public static int WeightRandom(IReadOnlyList<int> weights)
    {
        var total = Total(weights);
        return IndexAt(weights, total > 0 ? Rng.Range(0, total) : 0);
    }

    /// <summary>
    /// An index of the items, each as likely as the weight that <paramref name="weightOf"/> gives it.
    /// </summary>
    public static int WeightRandom<T>(IReadOnlyList<T> items, Func<T, int> weightOf)
    {
        var weights = ListPool.Spawn<int>();
        for (var i = 0; i < items.Count; i++)
            weights.Add(weightOf(items[i]));
        var index = WeightRandom(weights);
        ListPool.Despawn(weights);
        return index;
    }

    /// <summary>
    /// An index, as likely as its weight; -1 when no weight is positive, and for the rare draw of the very total.
    /// </summary>
    public static int WeightRandom(IReadOnlyList<float> weights) => IndexAt(weights, Rng.Range(0f, Total(weights)));

    /// <summary>
    /// The weight that a point falls in when all lie end to end from 0, each holding its start but not its end; -1
    /// past the last.
    /// </summary>
    public static int IndexAt<T>(IReadOnlyList<T> weights, T point) where T : INumber<T>
    {
        for (var i = 0; i < weights.Count; i++)
        {
            point -= weights[i];
            if (point < T.Zero)
                return i;
        }

        return -1;
    }

    private static T Total<T>(IReadOnlyList<T> weights) where T : INumber<T>
    {
        var total = T.Zero;
        for (var i = 0; i < weights.Count; i++)
            total += weights[i];
        return total;
    }
}
