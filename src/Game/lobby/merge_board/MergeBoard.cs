namespace Coilnest.Game;

/// <summary>The views of the twelve cells that earn coins: their income, their merges and the hints at them.</summary>
public sealed partial class MergeBoard : Behaviour
{
    private MergeForm _form = null!;
    private Node _sellBox = null!;
    private MergeIncomeTexts _incomes = null!;
    private MergeGuide? _guide;

    public IReadOnlyList<MergeCellItem> Cells { get; private set; } = [];

    private static MergeService Economy => MergeService.Instance;

    private MergeGuide Guide => _guide ??= new(Node.Find("GuideNode"));

    private static int MaxLevel => Tables.All<ZKMergeInfo>().Count;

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
        int result = Economy.MoveMergeItem(index, targetIndex, _form.IsQuickMerging);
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

    /// <summary>Shows a drag that would merge or make room; false when there is none.</summary>
    public bool ShowHint(HintFinger finger)
    {
        if (FindPair() is { } pair)
            MergeTip(finger, pair);
        else if (WorthSelling() is { } cell)
            finger.DragTip(cell.Center, _sellBox.WorldPosition);
        return finger.IsShowing;
    }

    /// <summary>Drags the pair's second snake onto its first.</summary>
    public static void MergeTip(HintFinger finger, (MergeCellItem First, MergeCellItem Second) pair) =>
        finger.DragTip(pair.Second.Center, pair.First.Center);

    internal void Init(MergeForm form, Node sellBox)
    {
        (_form, _sellBox) = (form, sellBox);
        _incomes = new(Node.Find("IncomeNode/MergeIncomeItem"));
        Cells = [.. Node.Find("Cells").Children.Select((node, index) => new MergeCellItem(this, node, index))];
    }

    internal void ShowMergeEffect(Vector2 position, int result)
    {
        Burst("MergeExplode", 14);
        if (result == MergeService.LuckyMerge)
            Burst("LuckyMerge", 40);
        GameEntry.Sound.PlaySoundById(Sounds.Click);

        void Burst(string effect, int count)
        {
            Node.Find(effect).WorldPosition = position;
            Node.Find<ParticleEmitter>(effect).Emit(count);
        }
    }

    internal void Refresh()
    {
        foreach (var cell in Cells)
            cell.Refresh();
    }

    protected override void OnEnable()
    {
        ZKNotification.AddNotification(EventId_Merge, OnNotice);
        Guide.Hide();
        EndDrag();
        Refresh();
    }

    protected override void OnDisable() => ZKNotification.RemoveNotification(EventId_Merge, OnNotice);

    protected override void OnStep()
    {
        long now = ZKTimeUtils.CurrentTimeMillis();
        for (int i = 0; i < Cells.Count; i++)
            Cells[i].CheckIncome(now);
    }

    /// <summary>Floats an amount of coins up from a point, wherever that is.</summary>
    internal void ShowIncome(string amount, Vector2 from) => _incomes.ShowIncome(amount, from);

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
            SkinService.Instance.AddSkin(level.Skin, change: false);
        UIManager.Instance.TryAddFormId(UIFormId.MergeUpgradeForm, result, show: true, PopUpPriority.MergeUpgrade);
        if (PlayerService.Instance.GetMaxTalentLevel() > 0)
            UIManager.Instance.TryAddFormId(UIFormId.TalentSelectForm, 0, show: false, PopUpPriority.Usual);
        RedDotDao.Instance.RefreshLevelPassRed();
        _form.OnNewMergeLevel();
        SDKManager.Instance.FirstMerge();
    }

    private void OnNotice(object? sender, GameEventArgs e)
    {
        switch (e)
        {
            case ZKEventArgs { EventType: Notice.RefreshMergeCell or Notice.DropEgg, UserData: MergeCellData cell }:
                Cells[cell.Index].Refresh();
                break;
            case ZKEventArgs { EventType: Notice.RefreshMergeCell }:
                Refresh();
                break;
            case ZKEventArgs { EventType: Notice.UnLockCell, UserData: int index }:
                Cells[index].ShowUnlockEffect();
                Cells[index].Refresh();
                break;
            case ZKEventArgs { EventType: Notice.OpenEgg, UserData: MergeCellData cell }:
                Cells[cell.Index].OpenEggAnim(showAnim: true);
                _form.OnOpenEgg();
                break;
        }
    }
}
