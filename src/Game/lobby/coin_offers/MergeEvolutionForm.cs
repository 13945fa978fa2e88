/*
 * Shows the snake of a cell beside the one two levels above it, and writes the higher level into
 * the cell once a reward break has been watched. OnOpen keeps the cell in _cell, which both button
 * handlers read later. If either level has no merge row, the snakes and the break button are
 * hidden and an error is logged, which leaves the close button.
 */
namespace Coilnest.Game;

/// <summary>Offers to lift a freshly merged snake by two more levels. It opens with the snake's cell.</summary>
public sealed class MergeEvolutionForm : MergeOfferForm
{
    private const int Levels = 2;

    private MergeCellData _cell = new();

    protected override void InitForm()
    {
        base.InitForm();
        Bind("AdButton", OnAd);
        Bind("CloseButton", OnClickClose);
    }

    private void OnAd() => WatchBreak(Placements.MergeEvolution, Evolve);

    /// <summary>Keeps the snake as it is.</summary>
    private void OnClickClose() => Settle(() => Report("luckyupgrade_claim", ("qv_id", _cell.Id)));

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // Without a cell, a new one stands in, so the reads of its Id below do not meet null.
        _cell = userData as MergeCellData ?? new();
        bool canEvolve = ShowLevel("MergeCellItem_0", _cell.Id) && ShowLevel("MergeCellItem_1", _cell.Id + Levels);
        Contain.Find("Snakes").Active = Contain.Find("AdButton").Active = canEvolve;
        if (userData is not MergeCellData)
            ZKDebug.Error($"MergeEvolutionForm:Cell is null \nopened with {userData ?? "nothing"}");
        else if (!canEvolve)
            ZKDebug.Error($"MergeEvolutionForm:Cell.Info is null {_cell.Id}\nno merge row for it or for two above it");
    }

    private void Evolve()
    {
        Report("luckyupgrad_ads", ("qv_id", _cell.Id));
        // Adds to the level the cell holds when the break ends: 5 becomes 7.
        Economy.SetCellMergeItem(_cell, _cell.Id + Levels);
    }

    private bool ShowLevel(string card, int level)
    {
        if (Tables.Row<ZKMergeInfo>(level) is not { } row)
            return false;
        Contain.Find<Image>($"Snakes/{card}/MainIcon").Picture = row.Picture;
        Write($"Snakes/{card}/ItemLevelNode/ItemLevelText", $"{level}");
        return true;
    }
}
