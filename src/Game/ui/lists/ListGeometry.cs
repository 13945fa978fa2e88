namespace Coilnest.Game;

/// <summary>
/// Where the items of a <see cref="ScrollList"/> lie. Lengths run right and down from the content's top left.
/// </summary>
internal sealed record ListGeometry(Axis Axis, Vector2 View, int PerLine)
{
    public Vector2 ItemSize { get; init; }

    public Vector2 Gap { get; init; }

    /// <summary>The left and top margins.</summary>
    public Vector2 Leading { get; init; }

    /// <summary>The right and bottom margins.</summary>
    public Vector2 Trailing { get; init; }

    /// <summary>Added to the content's height, whichever way it scrolls.</summary>
    public float ExtraHeight { get; init; }

    public ListAlign Align { get; init; }

    /// <summary>Whether a list whose lines all fit in the view lies in its middle, margins or not.</summary>
    public bool CentersShortList { get; init; }

    /// <summary>The most items that are alive: the lines in view and one more.</summary>
    public int Capacity => PerLine * ((int)((Along(View) + Along(ItemSize)) / Along(Pitch)) + 1);

    private Vector2 Pitch => ItemSize + Gap;

    /// <summary>What a full line leaves free across the view; negative when it sticks out.</summary>
    private float Spare => Across(View - Leading - Trailing - Line);

    /// <summary>
    /// Cuts a lone item to the view; with <paramref name="fillLine"/>, makes a line of several fill it.
    /// </summary>
    public ListGeometry Fitted(bool fillLine)
    {
        if (PerLine == 1)
            return this with { ItemSize = ItemSize + Compose(0, MathF.Min(Spare, 0)) };
        if (!fillLine)
            return this;
        return Spare < 0
            ? this with { ItemSize = ItemSize * (1 + Spare / PerLine / Across(ItemSize)) }
            : this with { Gap = Gap + Compose(0, Spare / (PerLine - 1)) };
    }

    public Vector2 ContentSize(int count) => Compose(Length(count), Across(View)) + new Vector2(0, ExtraHeight);

    /// <summary>The first line that is in view at a scroll offset.</summary>
    public int LineAt(float offset) => (int)(MathF.Max(0, offset - Along(Leading) + Along(Gap)) / Along(Pitch));

    public float OffsetOf(int index, float align) =>
        Along(Leading) + Along(Pitch) * (index / PerLine) + Math.Clamp(align, 0, 1) * Along(Pitch - View);

    /// <summary>An item's middle as a position, whose y points up.</summary>
    public Vector2 CenterOf(int index, int count)
    {
        var corner = Compose(AlongStart(count), AcrossStart) + Pitch * Compose(index / PerLine, index % PerLine);
        return (corner + ItemSize / 2) * new Vector2(1, -1);
    }

    /// <summary>How many lines a number of items fills.</summary>
    public int LinesOf(int count) => (count + PerLine - 1) / PerLine;

    private float AlongStart(int count)
    {
        int lines = LinesOf(count);
        bool isShort = lines < Capacity / PerLine - 1;
        return CentersShortList && isShort ? (Along(View) - Along(Pitch * lines - Gap)) / 2 : Along(Leading);
    }

    // The middle ignores the margins: they only keep the lines off the edges at the ends.
    private float AcrossStart => Align switch
    {
        ListAlign.Middle => Across(View - Line) / 2,
        ListAlign.End => Across(View - Trailing - Line),
        _ => Across(Leading),
    };

    private Vector2 Line => Pitch * PerLine - Gap;

    private float Length(int count) => Along(Leading + Trailing + Pitch * LinesOf(count) - Gap);

    private float Along(Vector2 size) => Axis == Axis.Vertical ? size.Y : size.X;

    private float Across(Vector2 size) => Axis == Axis.Vertical ? size.X : size.Y;

    private Vector2 Compose(float along, float across) =>
        Axis == Axis.Vertical ? new(across, along) : new(along, across);
}
