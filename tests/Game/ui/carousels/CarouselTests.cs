/*
 * Drives rows, page rings and card stacks by gestures and direct calls, then lets game time pass
 * and checks which cell, page or card came to rest in the middle. Attached and Cards build the
 * usual fixtures; other tests set up their own view where size or node count matters. A row needs
 * its ViewPort before CheckReady collects its cells. Positions are offsets from the middle of the
 * view, so a cell at 0 is the centred one.
 */
using static Coilnest.Game.Kit;

namespace Coilnest.Game.Tests;

public sealed class CarouselTests : WidgetBench
{
    [Fact]
    public void ARowStretchesPastItsEndAndSpringsBack()
    {
        var row = Attached(isLoop: false);
        var first = row.Node.Children[0];

        Game.Press(At(0));
        Game.Move(At(100));
        // Beyond an end the row gives way by half the pointer's travel, so 100 becomes 50.
        Assert.Equal(50, first.Position.X, 0.01f);
        Game.Release();

        float caught = first.Position.X;
        Game.Press(At(0));
        Game.Move(At(2));
        // Catching the row while it springs back must carry on from where it is; the bound of 10
        // leaves room for the move of 2 but not for a jump.
        Assert.InRange(first.Position.X - caught, -10, 10);
        Game.Release();
        Game.Wait(2);
        Assert.Equal((0, 0), (first.Position.X, row.Center));
    }

    [Fact]
    public void ARowKeepsItsPlaceWhenItsCellsAreCollectedAgainAndSpringsBackFromWhereverItRestsBeyondAnEnd()
    {
        var row = Attached(isLoop: false);
        var first = row.Node.Children[0];
        row.MoveAction(4, hadAction: false);
        // With the last two of five cells hidden, cell 2 becomes the end. Collecting again leaves
        // the row at -4 * 200 = -800, and only the spring then brings it to -2 * 200 = -400.
        row.Node.Children[3].Active = row.Node.Children[4].Active = false;

        row.CheckReady(force: true);
        Assert.Equal(-800, first.Position.X, 0.01f);
        Game.Wait(2);
        Assert.Equal((-400, 2), (first.Position.X, row.Center));

        // From -400 a move of 520 carries the row past its first cell, so it has to spring back to
        // 0 from the other end.
        row.Move(520);
        Game.Wait(1);
        Assert.Equal((0, 0), (first.Position.X, row.Center));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void AReleasedRowComesToRestOnACell(float secondsHeldStill)
    {
        var row = Attached(isLoop: true);
        // In a loop the last of five cells stands one place to the left of the first, at -200
        // rather than at 800.
        Assert.Equal(-200, row.Node.Children[4].Position.X);

        Game.Press(At(0));
        Game.Move(At(-130));
        Game.Wait(secondsHeldStill);
        Game.Release();
        Game.Wait(4);

        Assert.NotEqual(0, row.Center);
        Assert.Equal(0, row.Node.Children[row.Center].Position.X, 0.01f);
    }

    [Fact]
    public void ARowLetGoWithoutSpeedStaysWhereItIs()
    {
        var row = Attached(isLoop: true);
        var (from, to) = (At(0), At(-130));
        // The handlers are called directly so that the final event carries a zero delta; the row
        // then stays at -130 instead of settling on a cell.
        row.OnDragStart(new(from, Vector2.Zero, from));
        row.OnDrag(new(to, to - from, from));
        row.OnDragEnd(new(to, Vector2.Zero, from));
        Game.Wait(2);

        Assert.Equal(-130, row.Node.Children[0].Position.X, 0.01f);
    }

    [Fact]
    public void AGlideChangesCourseAndIsFinishedByHiding()
    {
        var row = Attached(isLoop: false);
        List<int> centres = [];
        row.OnCenterChange = centres.Add;

        row.MoveAction(4, hadAction: true);
        Game.Wait(0.1f);
        row.MoveAction(2, hadAction: true);
        // Hiding finishes the glide at once, with no step in between: the position is already 2 *
        // 200 = 400. The second target replaced the first, so centres 3 and 4 are not reported.
        row.Node.Active = false;

        Assert.Equal([1, 2], centres);
        Assert.Equal(400, row.Data.Position, 0.01f);
    }

    [Fact]
    public void AnEndlessRowRedrawsOnlyTheCellThatWraps()
    {
        List<int> drawn = [];
        var row =
            Show(new InfinityScroll { Data = { CellSize = 200, CellCount = 50 }, CellTemplate = Group("Cell") }, 700);
        (row.ViewPort, row.OnSetData) = (row.Node, (entry, _) => drawn.Add(entry));

        row.CheckReady(force: false);
        // Five nodes serve 50 entries: the centre, two to its right and two to its left, where 0
        // wraps round to 49 and 48.
        Assert.Equal([0, 1, 2, 48, 49], drawn);

        // Entry 49 is one cell back from 0, so the nodes must now cover 47, 48, 49, 0 and 1, and
        // only the one that held 2 is drawn anew. The call for 10 arrives during this glide and
        // does not change its destination.
        row.MoveAction(49, hadAction: true);
        row.MoveAction(10, hadAction: true);
        Game.Wait(1);
        Assert.Equal([47], drawn[5..]);
        Assert.Equal((49, 5), (row.Center, row.Node.Children.Count));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    public void EveryNodeOfAPageRingShowsThePageOfItsPlace(int nodes)
    {
        List<Node> ring = [.. Repeat(nodes, i => Group($"{i}"))];
        var view = Show(
            new ZKPageView { m_Items = ring, TotalPageNum = 6, onItemRender = (page, node) => node.Name = $"{page}" },
            400, 400, ring);

        // Drags stop at the first and last page, hence the Math.Min below, whereas the page
        // buttons wrap. On a width of 400 a button moves two pages, so 5 + 2 gives 1, and 1 - 2
        // gives 5.
        Turn(() => Game.Drag(At(-150), At(150)), to: 0);
        for (int page = 1; page <= 6; page++)
            Turn(() => Game.Drag(At(150), At(-150)), to: Math.Min(page, 5));
        Turn(view.OnUpPage, to: 1);
        Turn(view.OnDownPage, to: 5);

        void Turn(Action turn, int to)
        {
            turn();
            Game.Wait(0.4f);
            Assert.Equal(to, view.PageIndex);
            // A node's offset divided by the page width is its place relative to the middle. With
            // page 0 centred, a node at -400 must show Repeat(-1, 6), which is page 5.
            Assert.All(ring, node => Assert.Equal($"{CarouselData.Repeat(to + node.Position.X / 400, 6)}", node.Name));
        }
    }

    /// <summary>
    /// The flick of 692.7 turns the page only if it passes half the width: half of 1380 is 690,
    /// half of 1390 is 695.
    /// </summary>
    [Theory]
    [InlineData(1380, 1)]
    [InlineData(1390, 0)]
    public void ThePageButtonsFlickThePagesByAFixedDistance(float width, int page)
    {
        List<Node> ring = [.. Repeat(3, i => Group($"{i}"))];
        var view = Show(new ZKPageView { m_Items = ring, TotalPageNum = 6 }, width, 400, ring);

        view.OnUpPage();
        Assert.Equal(-692.7f, ring[0].Position.X, 0.01f);
        Game.Wait(0.4f);
        Assert.Equal(page, view.PageIndex);

        view.OnDownPage();
        Game.Wait(0.4f);
        Assert.Equal(0, view.PageIndex);
    }

    [Fact]
    public void CardsComeForwardByClickByDragAndByThemselves()
    {
        var view = Cards(3);

        Game.Tap(At(190));
        Game.Wait(0.3f);
        Assert.Equal("3", view.GetTop()?.Name);
        // The alphas are read in child order, which shows that the front card is the last child.
        Assert.Equal([0.5f, 0.7f, 1], view.Node.Children.Where(card => card.Active).Select(card => card.Alpha));

        Game.Drag(At(0), At(90));
        Game.Wait(0.3f);
        Assert.Equal(1, view.current);

        view.m_AutoChangeTop = true;
        // Starting from card 1, the automatic change runs to the end, turns round there, and does
        // the same at card 0.
        foreach (int next in (int[])[2, 1, 0, 1])
        {
            Game.Wait(5.3f);
            Assert.Equal(next, view.current);
        }

        // Naming a card holds the automatic change back: the same 5.3 seconds that moved the stack
        // on before now leave card 1 in front.
        view.SetCardName(1, "Middle");
        Game.Wait(5.3f);
        Assert.Equal(1, view.current);
    }

    [Fact]
    public void ACardViewStartsWithThreeSampleCards()
    {
        var view = Show(new ZKCardView { template = Group("Card").Sized(120) }, 800);
        view.Refresh(isAuto: false, isInvoke: true);

        Assert.Equal(["Test-0", "Test-1", "Test-2"], view.Node.Children.Select(card => card.Name).Order());
        Assert.Equal("Test-0", view.GetTop()?.Name);
    }

    [Fact]
    public void ARingOfCardsLeansLeftAndReusesARemovedCard()
    {
        var view = Cards(5, isLoop: true);
        // With card 1 in front and 100 between cards, one card lies to the right and three to the
        // left.
        Assert.Equal(
            [0, 100, -300, -200, -100], Enumerable.Range(1, 5).Select(i => view.GetCardByName($"{i}")!.Position.X));

        var front = view.GetTop();
        view.Remove("1");
        Assert.Equal("2", view.GetTop()?.Name);
        Assert.Same(front, view.Spawn("again"));
    }

    /// <summary>
    /// The drag of 300 is 0.375 of the scroll range of 800, nearest to the stop at 0.5, which is
    /// page 1 at offset 400. When mChildCount is 1, page 1 is out of range, so the index stays -1
    /// and the view ends at 0.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 400)]
    [InlineData(1, -1, 0)]
    public void APagedScrollViewEndsADragOnTheNearestOfItsPages(int childCount, int page, float offset)
    {
        var pages = Row("Pages", 0, Repeat(3, i => Group($"{i}").Sized(400))).Dock(Anchors.Left);
        var view = Show(new PageView { Content = pages, mChildCount = childCount }, 400, 400, pages);
        view.Init();

        Game.Drag(At(150), At(-150));
        Game.Wait(1);

        Assert.Equal([0, 0.5f, 1], view.posList);
        Assert.Equal((page, offset), (view.currentPageIndex, view.Offset));
        Assert.Equal(
            childCount < 2 ? ["子预制数量：3", "由于目标页码和子预制数量不匹配，不做操作：1---子预制数量：1"] : ["子预制数量：3"],
            Game.Logs.Select(entry => entry.Message).Where(message => message.Contains("子预制数量")));
    }

    private AttachScroll Attached(bool isLoop)
    {
        var row = Show(
            new AttachScroll { Data = { CellSize = 200, IsLoop = isLoop } }, 400, 400, Repeat(5, i => Group($"{i}")));
        // The row has its node only once it is shown, so the viewport is set here, before
        // CheckReady.
        row.ViewPort = row.Node;
        row.CheckReady(force: false);
        return row;
    }

    private ZKCardView Cards(int count, bool isLoop = false)
    {
        var view = Show(new ZKCardView { template = Group("Card").Sized(120), IfLoop = isLoop }, 800);
        // A new view comes with three sample cards, which would otherwise stand among the numbered
        // ones.
        view.Clear();
        for (int i = 1; i <= count; i++)
            view.Spawn($"{i}");
        view.Refresh(isAuto: false, isInvoke: true);
        return view;
    }
}
