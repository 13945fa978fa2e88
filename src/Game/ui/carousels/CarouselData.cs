namespace Coilnest.Game;

/// <summary>
/// A row of equal cells, perhaps closed to a ring, and how far it is scrolled: what the data of both carousels share.
/// </summary>
public abstract class CarouselData
{
    public float CellSize { get; set; }

    public int CellCount { get; set; }

    /// <summary>The distance scrolled from cell 0; on a ring, within one lap.</summary>
    public float Position
    {
        get;
        set => field = IsRing ? Repeat(value, Length) : value;
    }

    public float Length => CellSize * (IsRing ? CellCount : Math.Max(CellCount - 1, 0));

    /// <summary>Whether the last cell is followed by the first.</summary>
    protected abstract bool IsRing { get; }

    /// <summary>The remainder that is never negative; 0 for a length of 0.</summary>
    public static T Repeat<T>(T pos, T len) where T : INumber<T> => T.IsZero(len) ? T.Zero : (pos % len + len) % len;

    /// <summary>The cell nearest to a position.</summary>
    public int PosCell(float pos)
    {
        int cell = CellSize == 0 ? 0 : (int)MathF.Floor(pos / CellSize + 0.5f);
        return IsRing ? Repeat(cell, CellCount) : Math.Clamp(cell, 0, Math.Max(CellCount - 1, 0));
    }

    public int CenterCell() => PosCell(Position);

    /// <summary>The cell nearest to a place that far right of the centre.</summary>
    public int OffsetCell(float offset) => PosCell(Position + offset);

    /// <summary>How far right of the centre a cell lies; on a ring, the shorter way round.</summary>
    public float CellOffset(int index)
    {
        float offset = CellSize * index - Position;
        if (!IsRing)
            return offset;

        offset = Repeat(offset, Length);
        return offset > Length / 2 ? offset - Length : offset;
    }
}
