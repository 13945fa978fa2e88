namespace Coilnest.Game;

/// <summary>The square cells by which the arena files its food.</summary>
public static class ArenaGrid
{
    private const int IdsPerColumn = 1000;

    public static Vector2 CellSize => new(SDKManager.Instance.MapXScale, SDKManager.Instance.MapYScale);

    /// <summary>From the arena's middle, which is the origin, to its top right corner.</summary>
    public static Vector2 HalfSize =>
        CellSize * new Vector2(SDKManager.Instance.MapHorizontalCount, SDKManager.Instance.MapVerticalCount);

    public static (int X, int Y) WorldPosToIndexPos(Vector2 position)
    {
        var cell = position / CellSize;
        return ((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Y));
    }

    public static int IndexPosToMapIndex(int x, int y) => IdsPerColumn * x + y;

    /// <summary>The id of the cell that holds a position.</summary>
    public static int GetMapIndex(Vector2 position)
    {
        var (x, y) = WorldPosToIndexPos(position);
        return IndexPosToMapIndex(x, y);
    }

    public static Vector2 RandomPointIn(Rect area) => area.Min + area.Size * new Vector2(Rng.Value, Rng.Value);
}
