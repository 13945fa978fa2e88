namespace Coilnest.Game;

// What the layout decides. It is read when the list is first used, and by ReBuild.
public sealed partial class ScrollList
{
    /// <summary>The template; it stays hidden.</summary>
    public Node item { get; set; } = null!;

    /// <summary>Items in a row of a vertical list, or in a column of a horizontal one.</summary>
    public int maxPerLine { get; set; } = 1;

    public float rowSpace { get; set; }

    public float columuSpace { get; set; }

    public float marginTop { get; set; }

    public float marginBottom { get; set; }

    public float marginLeft { get; set; }

    public float marginRight { get; set; }

    /// <summary>Where the lines lie across the view: 0 at the left or the top, 0.5 in the middle, 1 opposite.</summary>
    public float Align { get; set; }

    /// <summary>Room added below the content.</summary>
    public float AddContentY { get; set; }

    /// <summary>Makes a line fill the view, by shrinking its items or by widening its gaps.</summary>
    public bool mIsAutoLayout { get; set; } = true;

    /// <summary>Centres a horizontal list that is shorter than the view.</summary>
    public bool mHorizontalCenter { get; set; }

    /// <summary>Draws later indices over earlier ones.</summary>
    public bool mIsSort { get; set; }

    /// <summary>
    /// Draws again an item that its owner had hidden, when the list shows it again at the next pass. Either way the
    /// list shows every item in view.
    /// </summary>
    public bool mForceRender { get; set; }

    private ListGeometry Build()
    {
        var geometry = new ListGeometry(ScrollRect.Axis, ScrollRect.Content.Parent!.Rect.Size, Math.Max(maxPerLine, 1))
        {
            ItemSize = item.Rect.Size,
            Gap = new(columuSpace, rowSpace),
            Leading = new(marginLeft, marginTop),
            Trailing = new(marginRight, marginBottom + AddContentY),
            Align = Align,
            CentersShortList = mHorizontalCenter && ScrollRect.Axis == Axis.Horizontal,
        };
        return geometry.Fitted(mIsAutoLayout);
    }
}
