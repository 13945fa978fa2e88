namespace Coilnest.Game;

// Settings and places that an owner may read or change while the list is in use.
public sealed partial class ScrollList
{
    /// <summary>Which way the lines follow one another.</summary>
    public enum Arrangement
    {
        Horizontal = 0,
        Vertical = 1,
    }

    /// <summary>Where the rows of a vertical list lie across it.</summary>
    public enum HorizontalAlign
    {
        Left = 0,
        Middle = 1,
        Right = 2,
    }

    /// <summary>Where the columns of a horizontal list lie across it.</summary>
    public enum VerticalAlign
    {
        Top = 0,
        Middle = 1,
        Bottom = 2,
    }

    public Vector2 ViewPort
    {
        get => Geometry.View;
        set => SetViewPort(value);
    }

    public int MaxPerLine
    {
        get => maxPerLine;
        set => SetMaxPerLine(value);
    }

    /// <summary>The template; setting it makes the items anew.</summary>
    public Node Child
    {
        get => Item;
        set => SetItem(value);
    }

    public Vector2 ContentSize => ScrollRect.Content.Size;

    /// <summary>The size of an item, once it has been fitted to the view.</summary>
    public Vector2 ItemSize => Geometry.ItemSize;

    public bool IsAutoLayout
    {
        get => mIsAutoLayout;
        set => mIsAutoLayout = value;
    }

    public bool HorizontalCenter
    {
        get => mHorizontalCenter;
        set => mHorizontalCenter = value;
    }

    public bool ForceRender
    {
        get => mForceRender;
        set => mForceRender = value;
    }

    public bool IsSort
    {
        get => mIsSort;
        set => mIsSort = value;
    }

    /// <summary>
    /// Scrolls as far through the list as the index's line lies among all its lines. The scroll view's own listener
    /// draws what comes into view.
    /// </summary>
    /// <param name="ani">Makes no difference: the list jumps.</param>
    public void JumpToViewItem(int index, bool ani)
    {
        int lines = Geometry.LinesOf(_childCount);
        float share = lines == 0 ? 0 : (float)(index / Geometry.PerLine) / lines;
        ScrollRect.JumpTo(share * ScrollRect.MaxOffset);
    }

    /// <summary>Takes effect at the next <see cref="ReBuild"/>, as the two below do.</summary>
    public void SetArrangement(int arr) => arrangement = (Arrangement)arr;

    public void SetHorizontal(int h) => horizontalAlign = (HorizontalAlign)h;

    public void SetVerticle(int v) => verticalAlign = (VerticalAlign)v;

    /// <summary>Puts the content's top left at a place, and draws what comes into view.</summary>
    public void SetCutContentPosition(Vector2 pos)
    {
        ScrollRect.Content.Position = pos;
        UpdateRectItem(forceRender: false);
    }

    public Vector2 GetCutContentPosition() => ScrollRect.Content.Position;

    /// <summary>The arrangement whose lines follow one another along a scroll view's axis.</summary>
    public static Arrangement ArrangementOf(Axis axis) =>
        axis == Axis.Horizontal ? Arrangement.Horizontal : Arrangement.Vertical;
}
