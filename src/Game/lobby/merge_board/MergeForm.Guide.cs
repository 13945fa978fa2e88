namespace Coilnest.Game;

// What the board does over several frames: its part of the quick merge, and its tutorial.
public abstract partial class MergeForm
{
    private const float BoxPause = 0.1f;
    private const float MergePause = 0.33f;
    private const float MoveStagger = 0.1f;
    private const float HintDistance = 180;

    /// <summary>From the buy button's price: below it, as the button lies along the top of the screen.</summary>
    private static readonly Vector2 BuyHintOffset = new(-120, -200);

    /// <summary>
    /// The two steps of the tutorial: buy a second snake (<see cref="guideStep"/> 1, which buying the snake on offer
    /// moves on), then merge the pair (2, which a merge moves on); 0 when it is over.
    /// </summary>
    protected virtual IEnumerable<Wait> ShowGuide()
    {
        var (buy, merge) = (Guides[0], Guides[1]);
        foreach (var step in Guides)
            step.Hide();
        yield return Wait.NextFrame;

        if (FindPair() == null)
        {
            buy.Show(BuyPrice.Node.ToWorld(BuyHintOffset));
            guideStep = 1;
            BuyTip(TipFinger);
            yield return Wait.Until(() => guideStep != 1 && FindPair() != null);
            buy.Hide();
        }

        merge.Show(FindPair() is { } pair ? Beside(pair.First.Center, pair.Second.Center) : merge.Hint.WorldPosition);
        guideStep = 2;
        if (FindPair() is { } shown)
            MergeTip(TipFinger, shown);
        yield return Wait.Until(() => guideStep != 2);
        merge.Hide();
        guideStep = 0;
        KillTipTween();
    }

    /// <summary>Opens the plain boxes and merges every pair, with a pause after each.</summary>
    private IEnumerable<Wait> MergeAll()
    {
        bool opened = false;
        foreach (var box in Cells.Where(cell => cell.Data.Id == MergeCellData.Egg))
        {
            box.OnClick();
            opened = true;
            yield return Wait.Seconds(BoxPause);
        }

        // The opened boxes' snakes are in their cells by the next frame.
        if (opened)
            yield return Wait.NextFrame;

        while (FindPair() is var (first, second))
        {
            OnMoveItem(second.Index, first.Index);
            yield return Wait.Seconds(MergePause);
        }
    }

    /// <param name="moves">For each cell, the place that sorting took it to, or -1.</param>
    private void ShowSorting(List<int> moves)
    {
        RefreshCells();
        var snakes = moves.Index().Where(move => move.Item >= 0 && Cells[move.Item].Data.Id > 0);
        foreach (var (order, (from, to)) in snakes.Index())
            Cells[to].MoveTween(from, dropSide: order % 2 == 0, order * MoveStagger);
    }

    /// <summary>Off the middle of the line between two cells, above it where there is an above.</summary>
    private static Vector2 Beside(Vector2 first, Vector2 second)
    {
        var along = Vector2.Normalize(second - first);
        var across = new Vector2(along.Y, -along.X);
        return (first + second) / 2 + (across.Y < 0 ? -across : across) * HintDistance;
    }
}
