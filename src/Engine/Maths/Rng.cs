namespace Coilnest.Engine;

/// <summary>The random numbers that the rules draw. Looks draw from <see cref="Decoration"/> instead.</summary>
public static class Rng
{
    /// <summary>For particles, blinks and the like, which must not change how a seeded game plays out.</summary>
    public static RandomSource Decoration => Stage.Current.DecorationRandom;

    /// <inheritdoc cref="RandomSource.Value"/>
    public static float Value => Rules.Value;

    private static RandomSource Rules => Stage.Current.Random;

    /// <inheritdoc cref="RandomSource.Range(int, int)"/>
    public static int Range(int min, int max) => Rules.Range(min, max);

    /// <inheritdoc cref="RandomSource.Range(float, float)"/>
    public static float Range(float min, float max) => Rules.Range(min, max);

    public static Vector2 InsideUnitCircle() => Rules.InsideUnitCircle();

    public static T Pick<T>(IReadOnlyList<T> items) => Rules.Pick(items);
}
