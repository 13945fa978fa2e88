namespace Coilnest.Game;

/// <summary>Unlocks a cell of the merge board for a reward break. It opens with the cell's index.</summary>
public sealed class MergeCellUnlockForm : MergeOfferForm
{
    private int _index;

    protected override void InitForm()
    {
        base.InitForm();
        Bind("AdButton", OnAd);
        Bind("CloseBtn", OnClickClose);
    }

    private void OnAd() => WatchBreak(Placements.MergeCellUnlock, Unlock);

    private void OnClickClose() => Settle();

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        _index = userData as int? ?? 0;
    }

    /// <summary>A new merge level may have unlocked and filled the cell while this offer waited in the queue.</summary>
    private void Unlock()
    {
        if (Economy.GetCellData(_index) is not { Id: MergeCellData.Locked } cell)
            return;
        Report(
            "unlock_ads",
            ("qv_snake", "0"),
            ("qv_star", PlayerService.Instance.UserData.PlayerLevel),
            ("qv_id", _index));
        Economy.SetCellMergeItem(cell, MergeCellData.Empty);
        ZKNotification.Push(this, EventId_Merge, Notice.UnLockCell, _index);
    }
}
