namespace Coilnest.Game;

// What the layout decides. It is read when the list is first used, and by ReBuild.
public sealed partial class ScrollList
{
    /// <summary>
    /// The template; it stays hidden. Setting it here takes effect at the next <see cref="ReBuild"/>.
    /// </summary>
    public Node Item { get; set; } = null!;

    /// <summary>Which way the lines follow one another, and so which way the view scrolls.</summary>
    public Arrangement arrangement { get; set; } = Arrangement.Vertical;

    /// <summary>Items in a row of a vertical list, or in a column of a horizontal one.</summary>
    public int maxPerLine { get; set; } = 1;

    public float rowSpace { get; set; }

    public float columuSpace { get; set; }

    public float marginTop { get; set; }

    public float marginBottom { get; set; }

    public float marginLeft { get; set; }

    public float marginRight { get; set; }

    /// <summary>Where the rows of a vertical list lie across the view.</summary>
    public HorizontalAlign horizontalAlign { get; set; } = HorizontalAlign.Left;

    /// <summary>Where the columns of a horizontal list lie across the view.</summary>
    public VerticalAlign verticalAlign { get; set; } = VerticalAlign.Top;

    /// <summary>Height added to the content, in either arrangement.</summary>
    public int AddContentY { get; set; }

    /// <summary>Makes a line fill the view, by shrinking its items or by widening its gaps.</summary>
    public bool mIsAutoLayout { get; set; } = true;

    /// <summary>Centres a horizontal list, whose columns lie in the middle, when it is shorter than the view.</summary>
    public bool mHorizontalCenter { get; set; }

    /// <summary>Draws later indices over earlier ones.</summary>
    public bool mIsSort { get; set; }

    /// <summary>
    /// Draws again an item that its owner had hidden, when the list shows it again at the next pass. Either way the
    /// list shows every item in view.
    /// </summary>
    public bool mForceRender { get; set; }

    // The scroll view turns only when the items are laid out anew, so that the two never disagree.
    private ListGeometry Build()
    {
        bool isHorizontal = arrangement == Arrangement.Horizontal;
        ScrollRect.Axis = isHorizontal ? Axis.Horizontal : Axis.Vertical;
        var geometry = new ListGeometry(ScrollRect.Axis, ScrollRect.Content.Parent!.Rect.Size, Math.Max(maxPerLine, 1))
        {
            ItemSize = Item.Rect.Size,
            Gap = new(columuSpace, rowSpace),
            Leading = new(marginLeft, marginTop),
            Trailing = new(marginRight, marginBottom),
            ExtraHeight = AddContentY,
            Align = isHorizontal ? (ListAlign)verticalAlign : (ListAlign)horizontalAlign,
            CentersShortList = mHorizontalCenter && isHorizontal && verticalAlign == VerticalAlign.Middle,
        };
        return geometry.Fitted(mIsAutoLayout);
    }
}
