namespace Coilnest.Game;

// The views of the twelve cells that earn coins: their income, their merges and the hints at them. They are made only
// when the board is laid over the nests; until then there are none, and whatever names a cell does nothing.
public abstract partial class MergeForm
{
    private Node? _board;
    private Node _sellBox = null!;
    private MergeGuide[]? _guides;

    /// <summary>The board's cell views, one a board index; none while the lobby shows its nests.</summary>
    public IReadOnlyList<MergeCellItem> Cells { get; private set; } = [];

    /// <summary>The tutorial's two steps: buy a second snake, then merge the pair.</summary>
    private MergeGuide[] Guides =>
        _guides ??= [.. _board!.Find("GuideNode").Children.Select(step => new MergeGuide(step))];

    private bool IsGuideStepShowing => Guides.Any(step => step.IsShowing);

    private static int MaxLevel => Tables.All<ZKMergeInfo>().Count;

    /// <summary>Lays the merge board over the nests, and shows the buttons that act on it.</summary>
    /// <param name="withGuide">Whether to run the board's tutorial.</param>
    public void ShowBoard(bool withGuide = false)
    {
        if (_board != null)
            return;

        var nests = Node.Find("MergeNode/MergeContain/Hatchery");
        _board = MergeBoardLayout.Build(nests.Size).At(nests.Position.X, nests.Position.Y);
        IncomeItemPool.Add(new(_board.Find("IncomeNode/MergeIncomeItem")));
        Cells = [.. _board.Find("Cells").Children.Select((node, index) => new MergeCellItem(this, node, index))];
        nests.Parent?.Add(_board);
        nests.Active = false;
        _controls.Find("SellButton").Active = _controls.Find("QuickMergeButton").Active = true;
        ResetBoard();
        if (withGuide)
            StartRoutine(ShowGuide());
    }

    /// <summary>The first snake that has an equal, and the last of those.</summary>
    /// <param name="bound">The level that a pair must lie below; 0 for the levels that can still be merged.</param>
    public (MergeCellItem First, MergeCellItem Second)? FindPair(int bound = 0)
    {
        int below = bound == 0 ? MaxLevel : bound;
        foreach (var first in Cells.Where(cell => cell.Data.Id > 0 && cell.Data.Id < below))
        {
            if (Cells.Last(cell => cell.Data.Id == first.Data.Id) is var second && second != first)
                return (first, second);
        }
        return null;
    }

    /// <summary>Merges one cell's snake into another's, or swaps the two.</summary>
    public void OnMoveItem(int index, int targetIndex)
    {
        var (source, target) = (Cells[index], Cells[targetIndex]);
        int result = Economy.MoveMergeItem(index, targetIndex, IsQuickMerging);
        if (result == MergeService.Moved)
        {
            target.MoveTween(index, dropSide: true);
            source.MoveTween(targetIndex, dropSide: false);
        }
        else if (result > MergeService.Moved)
        {
            OnMerged(source, target, result);
        }
    }

    /// <summary>Where a snake dropped on a cell comes from: the pointer that carries it, or else its cell.</summary>
    internal Vector2 DropPointOf(int index) => _dragged == null ? Cells[index].Center : DragIcon.WorldPosition;

    /// <summary>Bursts out of a merged snake, the more for a lucky merge.</summary>
    public void ShowMergeEffect(Vector2 position, int result)
    {
        Burst("MergeExplode", 14);
        if (result == MergeService.LuckyMerge)
            Burst("LuckyMerge", 40);
        GameEntry.Sound.PlaySoundById(Sounds.Click);

        void Burst(string effect, int count)
        {
            _board!.Find(effect).WorldPosition = position;
            _board.Find<ParticleEmitter>(effect).Emit(count);
        }
    }

    /// <summary>Shows a drag that would merge or make room; false when there is none.</summary>
    private bool ShowBoardHint()
    {
        if (FindPair() is { } pair)
            MergeTip(TipFinger, pair);
        else if (WorthSelling() is { } cell)
            DragTip(TipFinger, cell.Center, _sellBox.WorldPosition);
        return IsTipShowing;
    }

    private void RefreshCells()
    {
        foreach (var cell in Cells)
            cell.Refresh();
    }

    /// <summary>Each opening finds the board as the economy left it, with nothing carried.</summary>
    private void ResetBoard()
    {
        if (_board == null)
            return;
        foreach (var step in Guides)
            step.Hide();
        EndDrag();
        RefreshCells();
    }

    /// <param name="now">Milliseconds since the epoch.</param>
    private void CheckIncomes(long now)
    {
        for (int i = 0; i < Cells.Count; i++)
            Cells[i].CheckIncome(now);
    }

    private static bool CanBeMerged(MergeCellItem cell) => cell.Data.Id > 0 && cell.Data.Id < MaxLevel;

    /// <summary>The lowest snake of a full board, if it may be sold and can be bought back without gems.</summary>
    private MergeCellItem? WorthSelling() =>
        !SDKManager.Instance.MergeForceGuide && Economy.GetEmptyCell(showHint: false) == null
            && Cells.Where(CanBeMerged).MinBy(cell => cell.Data.Id) is { } lowest
            && Economy.GetBuyState(lowest.Data.Id, Economy.GetMergeLevel()) >= BuyState.Advertisement
            ? lowest
            : null;

    private void OnMerged(MergeCellItem source, MergeCellItem target, int result)
    {
        GameEntry.Sound.PlaySoundById(Sounds.Merge);
        TaskService.Instance.RefreshTaskProgress(TaskEvents.Combined, 1);
        GameService.Instance.MergeTimes++;
        source.Refresh();
        target.MergeTween(result);
        if (result < MergeService.NewLevel)
            return;

        if (target.Data.Info is { } level)
            SkinService.Instance.AddSkin(level.Skin, change: true, SkinService.RewardGrant);
        UIManager.Instance.TryAddFormId(UIFormId.MergeUpgradeForm, result, show: true, PopUpPriority.MergeUpgrade);
        if (PlayerService.Instance.GetMaxTalentLevel() > 0)
            UIManager.Instance.TryAddFormId(UIFormId.TalentSelectForm, 0, show: false, PopUpPriority.Usual);
        if (guideStep == 2)
            guideStep = 3;
        RedDotDao.Instance.RefreshLevelPassRed();
        OnNewMergeLevel();
        SDKManager.Instance.FirstMerge();
    }

    private void OnBoardNotice(ZKEventArgs notice)
    {
        if (_board == null)
            return;

        switch (notice)
        {
            case { EventType: Notice.RefreshMergeCell or Notice.DropEgg, UserData: MergeCellData cell }:
                Cells[cell.Index].Refresh();
                break;
            case { EventType: Notice.RefreshMergeCell }:
                RefreshCells();
                break;
            case { EventType: Notice.UnLockCell, UserData: int index }:
                Cells[index].ShowUnlockEffect();
                Cells[index].Refresh();
                break;
            case { EventType: Notice.OpenEgg, UserData: MergeCellData cell }:
                Cells[cell.Index].OpenEggAnim(showAnim: true);
                OnOpenEgg();
                break;
        }
    }
}
