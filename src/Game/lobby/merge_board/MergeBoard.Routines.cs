namespace Coilnest.Game;

// What the board does over several frames: the quick merge and the tutorial.
public sealed partial class MergeBoard
{
    private const float BoxPause = 0.1f;
    private const float MergePause = 0.33f;
    private const float MoveStagger = 0.1f;
    private const float HintDistance = 180;
    private static readonly Vector2 BuyHintOffset = new(-120, -200);

    /// <summary>The two steps of the tutorial: buy a second snake, then merge the pair.</summary>
    internal IEnumerable<Wait> ShowGuide(HintFinger finger, Node buyButton)
    {
        yield return Wait.NextFrame;
        if (FindPair() == null)
        {
            Guide.Show("merge_guide_buy", buyButton.WorldPosition + BuyHintOffset);
            _form.BuyTip(finger);
            yield return Wait.Until(() => FindPair() != null);
        }

        if (FindPair() is { } pair)
        {
            Guide.Show("merge_guide_merge", Beside(pair.First.Center, pair.Second.Center));
            MergeTip(finger, pair);
            long merges = GameService.Instance.MergeTimes;
            yield return Wait.Until(() => GameService.Instance.MergeTimes > merges);
        }

        Guide.Hide();
        finger.KillTipTween();
    }

    /// <summary>Opens the plain boxes and merges every pair, with a pause after each.</summary>
    internal IEnumerable<Wait> MergeAll()
    {
        foreach (var box in Cells.Where(cell => cell.Data.Id == MergeCellData.Egg))
        {
            box.OnClick();
            yield return Wait.Seconds(BoxPause);
        }

        while (FindPair() is var (first, second))
        {
            OnMoveItem(second.Index, first.Index);
            yield return Wait.Seconds(MergePause);
        }
    }

    /// <param name="moves">For each cell, the place that sorting took it to, or -1.</param>
    internal void ShowSorting(List<int> moves)
    {
        Refresh();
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
