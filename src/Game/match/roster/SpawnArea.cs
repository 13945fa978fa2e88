namespace Coilnest.Game;

/// <summary>A side of the player on which an opponent can appear.</summary>
public enum SpawnSide
{
    Left,
    Right,
    Bottom,
    Top,
}

/// <summary>Finds a place for a new opponent: near the player, but never on top of it.</summary>
public static class SpawnArea
{
    // In cells.
    private const float EdgeMargin = 3;
    private const float NearestReach = 4;
    private const float FarthestReach = 6;
    private const float SafeAreaNearestReach = 1;

    /// <summary>The side that a heading points to.</summary>
    public static SpawnSide SideOf(Vector2 heading) => MathF.Abs(heading.X) > MathF.Abs(heading.Y)
        ? heading.X > 0 ? SpawnSide.Right : SpawnSide.Left
        : heading.Y > 0 ? SpawnSide.Top : SpawnSide.Bottom;

    /// <summary>A point some cells from <paramref name="center"/>, on the given side if there is room.</summary>
    public static Vector2 Around(Vector2 center, SpawnSide? side)
    {
        var tuning = SDKManager.Instance;
        var cells = new Vector2(tuning.MapHorizontalCount, tuning.MapVerticalCount) - new Vector2(EdgeMargin);
        return GetOutsidePos(center, Rect.Between(-cells, cells), side, NearestReach, FarthestReach);
    }

    /// <summary>
    /// A point of <paramref name="boundsInCells"/> that lies beyond <paramref name="inerRadius"/> cells of
    /// <paramref name="center"/> and, when <paramref name="outerRadius"/> is above 0, within that many; on the given
    /// side if there is room there.
    /// </summary>
    public static Vector2 GetOutsidePos(Vector2 center, Rect boundsInCells, SpawnSide? side, float inerRadius,
        float outerRadius)
    {
        var cell = ArenaGrid.CellSize;
        var outer = Rect.Between(boundsInCells.Min * cell, boundsInCells.Max * cell);
        if (outerRadius > 0)
            outer = outer.Intersect(Square(center, outerRadius));
        return GetOutsidePos(outer, Square(center, inerRadius), side);
    }

    /// <summary>Any point of <paramref name="area"/> that is not right beside <paramref name="center"/>.</summary>
    public static Vector2 InSafeArea(Vector2 center, Rect area) =>
        GetOutsidePos(area, Square(center, SafeAreaNearestReach), side: null);

    private static Rect Square(Vector2 center, float cells) => Rect.Around(center, 2 * cells * ArenaGrid.CellSize);

    private static Vector2 GetOutsidePos(Rect outer, Rect inner, SpawnSide? side)
    {
        // The player may be outside the outer rectangle; unclamped, the strips would reach out there too.
        var min = Vector2.Clamp(inner.Min, outer.Min, outer.Max);
        var max = Vector2.Clamp(inner.Max, outer.Min, outer.Max);

        // Four strips, in the order of the sides, tile the space between the two rectangles like a pinwheel.
        Rect[] strips =
        [
            Rect.Between(outer.Min, new(min.X, max.Y)),
            Rect.Between(new(max.X, min.Y), outer.Max),
            Rect.Between(new(min.X, outer.Min.Y), new(outer.Max.X, min.Y)),
            Rect.Between(new(outer.Min.X, max.Y), new(max.X, outer.Max.Y)),
        ];
        if (side is { } wanted && !strips[(int)wanted].IsEmpty)
            return ArenaGrid.RandomPointIn(strips[(int)wanted]);

        var open = Array.FindAll(strips, strip => !strip.IsEmpty);
        if (open.Length == 0)
            return ArenaGrid.RandomPointIn(outer);
        int index = ZKMath.WeightRandom(Array.ConvertAll(open, strip => strip.Width * strip.Height));
        if (index >= 0)
            return ArenaGrid.RandomPointIn(open[index]);

        // A draw that lands on the very end of the total: the last strip serves as well as any.
        ZKDebug.LogError($"randomIndex out of range: index.Count{open.Length} randomIndex:{index} iner:{inner}"
            + $" outer:{outer} CurrentMode:{GameService.Instance.CurrentMode}");
        return ArenaGrid.RandomPointIn(open[^1]);
    }
}
