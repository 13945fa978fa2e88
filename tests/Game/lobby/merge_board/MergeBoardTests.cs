/*
 * Plays the lobby's merge board with simulated clicks and drags, then compares the ids in the
 * first five cells with what the form shows. xUnit builds a new instance for each test, so each
 * has its own running game, disposed at the end. Except in the tutorial and mode-hint tests,
 * ShowBoard first writes cells into MergeService and then has HomeForm draw them. Drag then moves
 * the pointer between nodes found by name.
 */
namespace Coilnest.Game.Tests;

public sealed class MergeBoardTests : IDisposable
{
    private const string Lobby = nameof(HomeForm);

    private readonly Driver _game = LivedIn.Start();

    private static MergeService Economy => MergeService.Instance;

    /// <summary>
    /// Reads the cells anew at each use, so an assertion after a drag sees the board as it is then.
    /// </summary>
    private static IEnumerable<int> Levels => Economy.Data.CellArray.Take(5).Select(cell => cell.Id);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheTutorialLeadsFromBuyingToTheFirstNewLevelWhoseSkinIsPutOn()
    {
        _game.Form<HomeForm>().ShowBoard(withGuide: true);
        _game.Step(3);
        Assert.Equal((true, false), (_game.Shows(Lobby, "Guide_Buy"), _game.Shows(Lobby, "Guide_Merge")));
        _game.Click(Lobby, "BuyButton");
        _game.Step(3);
        Assert.Equal((false, true), (_game.Shows(Lobby, "Guide_Buy"), _game.Shows(Lobby, "Guide_Merge")));
        // The bought snake lies in Cell1. Two snakes of level 1 make one of level 2 in the target
        // cell, which leaves 2 followed by empty cells.
        Drag("Cell1", "Cell0");
        _game.Until(nameof(MergeUpgradeForm), 1);

        Assert.Equal([2, 0, 0, 0, 0], Levels);
        Assert.Equal(Tables.Row<ZKMergeInfo>(2)!.Skin, SkinService.Instance.SnakeSkinData.mSkinId);
        _game.Step(2);
        Assert.False(_game.Shows(Lobby, "Guide_Merge"));
    }

    [Fact]
    public void TheQuickMergeOpensBoxesMergesAndSorts()
    {
        Economy.Data.MergeLevel = 4;
        // The expected result fits a box that opens as level 1: 1 and 1 make 2, that and the other
        // 2 make 3, and sorting puts the 4 before it.
        ShowBoard(1, MergeCellData.Egg, 2, 4);
        _game.Click(Lobby, "QuickMergeButton");
        _game.Until(() => !_game.Form<HomeForm>().IsQuickMerging, 3, "the quick merge");
        Assert.Equal([4, 3, 0, 0, MergeCellData.Locked], Levels);
    }

    [Fact]
    public void SnakesEarnOnScreenAndAreNeitherSwappedNorSoldWhileThatIsBlocked()
    {
        ShowBoard(1, 2);
        Drag("Cell0", "Cell1");
        Drag("Cell0", "SellButton");
        Assert.Equal([1, 2, 0, 0, MergeCellData.Locked], Levels);

        // Read before the wait, so that the income which appears meanwhile counts as a gain.
        var coins = Economy.GetToken();
        _game.Until(() => _game.Find(Lobby, "IncomeNode").Children.Any(Driver.IsVisible), 6, "an income");
        Assert.True(Economy.GetToken() > coins);
    }

    [Fact]
    public void OnceAllowedSnakesAreSwappedMovedAndSold()
    {
        // Swapping and selling are blocked until this is false, as the test above shows with the
        // same 1 and 2.
        SDKManager.Instance.MergeForceGuide = false;
        ShowBoard(1, 2);
        // The swap gives 2, 1. The 1 then moves on to Cell3, and the drag onto the locked Cell4
        // must leave the 2 where it was.
        Drag("Cell0", "Cell1");
        Drag("Cell1", "Cell3");
        Drag("Cell0", "Cell4");
        _game.Wait(0.5f);
        Assert.Equal([2, 0, 0, 1, MergeCellData.Locked], Levels);
        Assert.Equal(_game.Find(Lobby, "Cell3").WorldPosition.X, _game.Find(Lobby, "Cell3/MainIcon").WorldPosition.X);
        Assert.False(_game.Shows(Lobby, "Cell1/MainIcon"));

        // The price has to be read while the snake is still in its cell, because the sale empties
        // it.
        var price = BigNum.Parse(Economy.GetCellData(0).Info!.RecyclePrice);
        var coins = Economy.GetToken();
        Drag("Cell0", "SellButton");
        _game.Step(2);
        Assert.Equal([0, 0, 0, 1, MergeCellData.Locked], Levels);
        // Not an exact sum, since the snake left in Cell3 may earn during the same steps.
        Assert.True(Economy.GetToken() >= coins + price);
        Assert.False(_game.Shows(Lobby, "Cell0/MainIcon") || _game.Shows(Lobby, "MergeBoard/DragIcon"));
    }

    [Fact]
    public void OnAFullBoardTheHandSuggestsSellingTheLowestSnakeUntilOneIsPickedUp()
    {
        SDKManager.Instance.MergeForceGuide = false;
        ShowBoard(3, 1, 2, 4);
        _game.Until(() => _game.Shows(Lobby, "FingerNode"), 20, "the hint");
        Assert.True(_game.Find(Lobby, "Cell1").WorldRect.Contains(_game.Find(Lobby, "FingerNode").WorldPosition));

        Drag("Cell1", "SellButton");
        Assert.Equal([3, 0, 2, 4, MergeCellData.Locked], Levels);
        // Looks four times over 1.2 seconds, so a hand that comes back shortly after the sale is
        // caught too.
        for (int look = 0; look < 4; look++)
        {
            _game.Wait(0.3f);
            Assert.False(_game.Shows(Lobby, "FingerNode"));
        }
    }

    [Fact]
    public void AfterTheUnlocksAHandPointsAtTheModesForAPlayerWhoHasNotTriedThem()
    {
        SDKManager.Instance.CommonData.FirstSelectMode = false;
        ZKPlayerDataManager.Instance.AddValue(Statistics.MatchesStarted, 1);
        _game.Form<HomeForm>().CheckBtnState(isUpgrade: false);
        _game.Until(() => _game.Shows(Lobby, "FingerNode"), 1, "the hint");

        Assert.True(_game.Find(Lobby, "SartGameBtn").WorldRect.Contains(_game.Find(Lobby, "FingerNode").WorldPosition));
    }

    [Fact]
    public void ALockedCellAndAChargedBoxMakeTheirOffers()
    {
        ShowBoard(MergeCellData.ChargedEgg);
        // Cell4 goes first, so it is already open when the box in Cell0 is taken. The five
        // expected 1s include it.
        foreach (var (cell, form) in new[] { ("Cell4", nameof(MergeCellUnlockForm)), ("Cell0", nameof(MergeEggForm)) })
        {
            _game.Click(Lobby, cell);
            _game.Wait(0.3f);
            _game.Click(form, "AdButton");
            _game.SitOutBreak();
            _game.UntilClosed(form, 1);
        }
        Assert.Equal([1, 1, 1, 1, 1], Levels);
        Assert.True(_game.Shows(Lobby, "Cell4/MainIcon"));
    }

    private void ShowBoard(params int[] cells)
    {
        // Cells beyond the given ones keep what they held. The data must be written before the
        // form draws, or the board would show the old cells.
        foreach (var (index, id) in cells.Index())
            Economy.SetCellMergeItem(Economy.GetCellData(index), id);
        _game.Form<HomeForm>().ShowBoard();
        _game.Step(2);
    }

    private void Drag(string from, string to) => _game.Drag(PlaceOf(from), PlaceOf(to));

    private Vector2 PlaceOf(string node) => Driver.Flip(_game.Find(Lobby, node).WorldPosition);
}
