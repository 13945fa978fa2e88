namespace Coilnest.Game;

/// <summary>The size of the arena and of the square cells by which it files its food.</summary>
public static class ArenaGrid
{
    public static Vector2 CellSize => new(SDKManager.Instance.MapXScale, SDKManager.Instance.MapYScale);

    /// <summary>From the arena's middle, which is the origin, to its top right corner.</summary>
    public static Vector2 HalfSize =>
        CellSize * new Vector2(SDKManager.Instance.MapHorizontalCount, SDKManager.Instance.MapVerticalCount);

    public static Vector2 RandomPointIn(Rect area) => area.Min + area.Size * new Vector2(Rng.Value, Rng.Value);
}
