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
        var total = 0;
        for (var i = 0; i < weights.Count; i++)
            total += weights[i];

        var draw = total > 0 ? Rng.Range(0, total) : 0;
        for (var i = 0; i < weights.Count; i++)
        {
            draw -= weights[i];
            if (draw < 0)
                return i;
        }

        return -1;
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

    /// <inheritdoc cref="WeightRandom(IReadOnlyList{int})"/>
    public static int WeightRandom(IReadOnlyList<float> weights) => IndexAt(weights, Rng.Range(0f, weights.Sum()));

    /// <summary>The weight that a point falls in when all lie end to end. The far end belongs to the last.</summary>
    public static int IndexAt(IReadOnlyList<float> weights, float point)
    {
        var index = -1;
        for (var i = 0; i < weights.Count && point >= 0; i++)
        {
            point -= weights[i];
            if (weights[i] > 0)
                index = i;
        }

        return index;
    }
}
