/*
 * Scrolls, jumps, resizes and reshapes recycled lists and checks which nodes exist, where they lie
 * and which entries were drawn. ListOf builds the usual list: a view of 400, items of 100 and a
 * gap of 10, so a line takes up 110. Its render callback writes each drawn index into _drawn,
 * which tests clear before the step they want to measure. An item node is named after the entry it
 * shows, so names tell what is in view.
 */
using static Coilnest.Game.Kit;

namespace Coilnest.Game.Tests;

public sealed class ScrollListTests : WidgetBench
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the list starts empty without a reset.
    /// </summary>
    private readonly List<int> _drawn = [];

    [Fact]
    public void ALongListLivesOnAFewItemsAndDrawsOnlyWhatComesIntoView()
    {
        var list = ListOf(3000, perLine: 3);
        // Three whole lines of 110 fit into 400 and two more are kept, which makes 5 lines of 3
        // items.
        Assert.Equal(Enumerable.Range(0, 15), _drawn);

        _drawn.Clear();
        ScrollTo(list, 99);
        Assert.Empty(_drawn);
        ScrollTo(list, 100);
        Assert.Equal([15, 16, 17], _drawn);

        Game.Drag(At(0, -180), At(0, 180));
        Game.Wait(2);
        Assert.InRange(list.ScrollRect.Offset, 500, 5000);
        Assert.Equal(15, list.ScrollRect.Content.Children.Count);
        Assert.Equal(_drawn.Distinct(), _drawn);
        // The middle of the view lies 200 below the offset. Its line times three, plus one, is the
        // entry in the middle column.
        int row = (int)(list.ScrollRect.Offset + 200) / 110;
        var middle =
            list.ScrollRect.Content.Children.MinBy(item => Vector2.Distance(item.WorldPosition, Screen.Center));
        Assert.Equal($"{3 * row + 1}", middle?.Name);
    }

    [Theory]
    [InlineData(false, new[] { 15, 16, 17 })]
    [InlineData(true, new[] { 4, 15, 16, 17 })]
    public void AnItemThatItsOwnerHidIsShownAgainAndDrawnAgainWhenAsked(bool forceRender, int[] drawn)
    {
        var list = ListOf(3000, perLine: 3);
        list.mForceRender = forceRender;
        // The list must show the node again by itself, but draws entry 4 again only when
        // mForceRender is set.
        list.ScrollRect.Content.Find("4").Active = false;

        _drawn.Clear();
        ScrollTo(list, 100);

        Assert.True(list.ScrollRect.Content.Find("4").Active);
        Assert.Equal(drawn, _drawn);
    }

    /// <summary>
    /// Half a line, gap included, counts as the item's middle: 50 * 110 + 55 - 200 = 5355. An index
    /// outside the list is brought to its nearest end, at most 100 * 110 - 10 - 400 = 10590, and
    /// three items fit the view without scrolling.
    /// </summary>
    [Theory]
    [InlineData(Axis.Vertical, 100, 50, 5355)]
    [InlineData(Axis.Horizontal, 100, 50, 5355)]
    [InlineData(Axis.Vertical, 100, -1, 0)]
    [InlineData(Axis.Vertical, 100, 500, 10590)]
    [InlineData(Axis.Vertical, 3, 2, 0)]
    [InlineData(Axis.Horizontal, 3, 2, 0)]
    public void AJumpCentresItsItemWithinTheEnds(Axis axis, int count, int index, float offset)
    {
        var list = ListOf(count, axis: axis);

        list.JumpToViewItem(index);

        Assert.Equal(offset, list.ScrollRect.Offset, 0.01f);
        Assert.True(Driver.IsVisible(list.ItemAt(Math.Clamp(index, 0, count - 1))!));
    }

    [Fact]
    public void AJumpByShareGoesAsFarAsItsLineLiesAmongAllAndLeavesTheDrawingToTheScroll()
    {
        var list = ListOf(100);
        _drawn.Clear();

        list.JumpToViewItem(50, ani: true);
        // Entry 50 of 100 gives half of the scroll range, 5295, and not the centred 5355 of the
        // plain jump.
        Assert.Equal(list.ScrollRect.MaxOffset / 2, list.ScrollRect.Offset, 0.01f);
        Assert.Empty(_drawn);

        Game.Step();
        Assert.Contains(50, _drawn);
    }

    [Fact]
    public void AListThatShrinksStaysInViewAndHidesItsSurplus()
    {
        var list = ListOf(100);
        // Starting from the bottom, the old offset would lie far beyond the end of a list of two.
        list.BackBottom();

        list.ChildCount = 2;
        Assert.Equal(["0", "1"], list.ScrollRect.Content.Children.Where(Driver.IsVisible).Select(item => item.Name));

        // A negative count acts as an empty list.
        list.ChildCount = -4;
        Assert.DoesNotContain(list.ScrollRect.Content.Children, item => item.Active);
    }

    [Fact]
    public void AReshapedListStartsOverInItsNewShapeOnTheItemsItHad()
    {
        var list = ListOf(100);
        list.BackBottom();
        var before = list.ScrollRect.Content.Children.ToList();

        list.SetMaxPerLine(2);
        list.SetViewPort(new(400, 180));
        Game.Step();

        // 100 entries at two per line make 50 lines, and the reshaped list starts at the top
        // again.
        Assert.Equal((0, 50 * 110 - 10 - 180), (list.ScrollRect.Offset, list.ScrollRect.MaxOffset));
        var shown = list.ScrollRect.Content.Children.Where(item => item.Active).ToList();
        Assert.Equal(["0", "1", "2", "3", "4", "5"], shown.Select(item => item.Name));
        Assert.Equal(before, list.ScrollRect.Content.Children.Take(before.Count));
        // Two per line at the old height needed 10 nodes. The lower view uses only 6 of them, and
        // the other 4 stay as hidden spares.
        Assert.Equal(10, list.ScrollRect.Content.Children.Count);
    }

    [Theory]
    [InlineData(ScrollList.HorizontalAlign.Left, 40)]
    [InlineData(ScrollList.HorizontalAlign.Middle, 150)]
    [InlineData(ScrollList.HorizontalAlign.Right, 300)]
    public void TheRowsLieAcrossTheViewAsAligned(ScrollList.HorizontalAlign align, float left)
    {
        var list = ListOf(3);
        (list.horizontalAlign, list.marginLeft) = (align, 40);
        list.ReBuild();

        // The left edge of the view is 200 from the middle and the item's centre is 50 further in.
        // The margin counts only for Left; Middle gives (400 - 100) / 2 = 150 and Right gives 400
        // - 100 = 300.
        Assert.Equal(Screen.Center.X - 200 + left + 50, list.ItemAt(2)!.WorldPosition.X, 0.01f);
    }

    [Theory]
    [InlineData(Axis.Vertical, 10 * 110 - 10 + 30)]
    [InlineData(Axis.Horizontal, 400 + 30)]
    public void TheAddedHeightLengthensTheContentWhicheverWayItScrolls(Axis axis, float height)
    {
        var list = ListOf(0, axis: axis);
        list.AddContentY = 30;
        list.ReBuild();

        list.ChildCount = 10;

        // A vertical list adds the 30 to the length of its ten lines, a horizontal one to its
        // height of 400.
        Assert.Equal(height, list.ContentSize.Y, 0.01f);
    }

    [Fact]
    public void ARecycledCellReportsTheEntryThatItShowsNow()
    {
        List<object?> clicked = [];
        // The list starts empty so that Bind is in place before the first node is drawn.
        var list = ListOf(0)
            .Bind(node => new Cell(node) { callback = clicked.Add }, (cell, index) => cell.SetData(index));
        list.ChildCount = 100;

        list.JumpToViewItem(40);
        Game.Click(list.ItemAt(40)!);

        // The node under the click showed another entry before the jump, so a cell that kept its
        // first data would report the wrong one.
        Assert.Equal([40], clicked);
    }

    /// <summary>
    /// Three items keep their size of 100 and start at the left edge, with their centre at -200 +
    /// 50. Five do not fit, so they shrink to (400 - 4 * 10) / 5 = 72 and the first centre lies at
    /// -200 + 36.
    /// </summary>
    [Theory]
    [InlineData(3, 100, -150)]
    [InlineData(5, 72, -164)]
    public void AnAutomaticLayoutFillsTheRow(int perLine, float side, float firstX)
    {
        var list = ListOf(9, perLine, fill: true);

        Assert.Equal(side, list.ItemAt(0)!.Size.Y, 0.01f);
        Assert.Equal(Screen.Center.X + firstX, list.ItemAt(0)!.WorldPosition.X, 0.01f);
    }

    [Fact]
    public void CellsOfAToggleGroupReportOnlyBeingChosen()
    {
        List<object?> chosen = [];
        var tabs = Show(Row("Tabs", 60, Repeat(2, i => Tab($"{i}", null, Hue.Gold))).With<ToggleGroup>());
        foreach (var tab in tabs.Children)
            new Cell(tab) { callback = chosen.Add }.SetData(tab.Name);

        Game.Click(tabs.Find("0"));
        Game.Click(tabs.Find("1"));

        // Choosing the second tab also unchooses the first, and that must not add a third entry.
        Assert.Equal(["0", "1"], chosen);
    }

    [Fact]
    public void ACellMadeWithoutItsNodeLeavesTheWiringToItself()
    {
        List<object?> clicked = [];
        var button = Show(Group("Item").Sized(100).Pressable());
        var cell = new SelfWiredCell(button) { callback = clicked.Add };
        cell.SetData("shown");

        Game.Click(button);

        // One entry only: the base class must not wire the button as well, having been given no
        // node.
        Assert.Equal(["by itself"], clicked);
        Assert.Throws<InvalidOperationException>(() => cell.Node);
    }

    [Fact]
    public void APlainTreeCanBeMadeIntoAList()
    {
        var list = Show(
            new UIHorizontal { PerLine = 2 }, 400, 400, Layer("Viewport", Group("Content"), Group("item").Sized(200)));

        list.Init((index, _) => _drawn.Add(index));
        list.InitList(100);

        // Without a gap two whole lines of 200 fit, and two more are kept: 4 lines of 2 items.
        Assert.Equal(Enumerable.Range(0, 8), _drawn);
        Assert.Equal(Screen.Center + new Vector2(100, -100), list.Node.Find("Viewport/Content/3").WorldPosition);
    }

    private ScrollList ListOf(int count, int perLine = 1, Axis axis = Axis.Vertical, bool fill = false)
    {
        var item = Group("Item").Sized(100).Pressable();
        var list = Show(CellList("List", 400, 400, item, perLine, gap: 10, axis, margin: 0)).Get<ScrollList>();
        list.mIsAutoLayout = fill;
        list.onItemRender = (index, _) => _drawn.Add(index);
        // The count comes last because setting it draws at once, and that needs the layout flag
        // and the callback.
        list.ChildCount = count;
        return list;
    }

    private void ScrollTo(ScrollList list, float offset)
    {
        list.ScrollRect.JumpTo(offset);
        // Drawing follows in the step, not in the jump itself.
        Game.Step();
    }

    private sealed class Cell(Node node) : ItemRender(node);

    private sealed class SelfWiredCell : ItemRender
    {
        /// <summary>
        /// The callback is looked up at the click, because the object initializer sets it only
        /// after this constructor has run.
        /// </summary>
        public SelfWiredCell(Node button) => button.Get<Button>().Clicked += () => callback?.Invoke("by itself");
    }
}
