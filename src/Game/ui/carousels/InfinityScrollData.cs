namespace Coilnest.Game;

/// <summary>A ring of cells, and the stretch of it that a viewport shows. It is always a ring.</summary>
public sealed class InfinityScrollData : CarouselData
{
    protected override bool IsRing => true;

    /// <summary>The viewport's width.</summary>
    public float VisibleLength { get; set; }

    /// <summary>Whether any part of a cell is in view.</summary>
    public bool Visible(int index) => MathF.Abs(CellOffset(index)) < (CellSize + VisibleLength) / 2;

    /// <summary>The cell at a share of the viewport: 0 is its left edge and 1 its right.</summary>
    public int VisibleNormalizedCell(float share) => OffsetCell((share - 0.5f) * VisibleLength);
}
