using System.Globalization;

namespace Coilnest.Game;

// The lobby's twelve nests, with the quick hatch, the way to the storage and the egg that is being carried.
public sealed partial class HomeForm
{
    private const string NothingReadyText = "7001", NoNutrientText = "6015";

    private NestCellItem[] _cells = [];
    private Image _carried = null!;
    private Node _storageButton = null!;
    private Node _readyBadge = null!;
    private int _readyShown = -1;

    private static HatchEggService Service => HatchEggService.Instance;

    private void FindNests()
    {
        _cells = [.. Node.Find(HomePaths.Nests).AllBelow<NestCellItem>()];
        for (int index = 0; index < _cells.Length; index++)
            _cells[index].InitComponent(index, this);

        _carried = Node.Find<Image>("MergeNode/DragIcon");
        _storageButton = Node.OnClick(HomePaths.EggStorage, OnEggStorageBoxClick).Node;
        _readyBadge = Node.OnClick(HomePaths.QuickHatch, OnQuickHatchBtnClick).Node.Find("Ready");
    }

    private IEnumerable<NestCellItem> LockableNests => _cells.Skip(HatchEggData.FreeNestCount);

    /// <summary>Redraws every nest, and counts the stored eggs on the storage button.</summary>
    public void RefreshNestAllCell()
    {
        if (IsAllFreeNestFull() && GameEntry.Setting.GetInt(SettingKeys.IsFirstFreeNestFull, 0) == 0)
        {
            SDKManager.Instance.OnEventCountWJ("user_free_nest_full");
            GameEntry.Setting.SetInt(SettingKeys.IsFirstFreeNestFull, 1);
        }

        foreach (var cell in _cells)
            cell.Refresh();
        ShowCount(_storageButton, EggStorageManager.Instance.GetEggList().Count);
    }

    public void RefreshNest(int index) => _cells[index].Refresh();

    public void RefreshSlider(int index) => _cells[index].RefreshTimerSlider();

    /// <summary>Counts every nest down one step, and shows how many eggs are ready.</summary>
    public void RefreshNestAllSlider()
    {
        foreach (var cell in _cells)
            cell.RefreshTimerSlider();
        if (_readyShown != Service.HatchFinishNestList.Count)
            ShowCount(_readyBadge, _readyShown = Service.HatchFinishNestList.Count);
    }

    public bool IsAllFreeNestFull() =>
        _cells.Take(HatchEggData.FreeNestCount).All(cell => cell.NestState == NestState.Egg);

    /// <summary>Whether one of the nests that are not free from the start is still locked.</summary>
    public bool HaveLockedNest() => LockableNests.Any(cell => cell.NestState == NestState.Locked);

    public void UnlockOneNest() => LockableNests.FirstOrDefault(cell => cell.NestState == NestState.Locked)
        ?.UnLockedClickEvent();

    /// <summary>Lifts an egg of a quality out of its nest, to follow the pointer.</summary>
    public void OnPress(PointerEvent pointer, EggQualityType quality)
    {
        UIUtils.ReplaceImageInAtlas(_carried, quality.Sprite());
        _carried.Node.Active = true;
        OnDrag(pointer);
    }

    /// <summary>The carried egg follows the pointer, and the nest under it lights up.</summary>
    /// <remarks>The board's snakes are carried by the base's namesake, which the board's cells call.</remarks>
    public new void OnDrag(PointerEvent pointer)
    {
        _carried.Node.WorldPosition = pointer.Position;
        var target = DropTarget(pointer.Position);
        foreach (var cell in _cells)
            cell.OnHover(cell == target);
    }

    internal void EndCarrying() => _carried.Node.Active = false;

    /// <summary>Where the carried egg was last shown, and so where it was let go.</summary>
    internal Vector2 CarriedPosition => _carried.Node.WorldPosition;

    internal Vector2 PositionOf(int index) => _cells[index].Node.WorldPosition;

    /// <summary>Lets the carried egg of a nest go: into another nest, or back into its own.</summary>
    public void OnPointUp(PointerEvent pointer, int index)
    {
        if (DropTarget(pointer.Position) is { } target && target.Index != index)
            OnEggMove(index, target.Index);
        else
            _cells[index].MoveTween(index, dropSide: true);
    }

    /// <summary>Writes the count on a node's badge, and shows the node only when there is any.</summary>
    private static void ShowCount(Node node, int count)
    {
        node.Active = count > 0;
        (node.TryFind("Count") ?? node).GetBelow<Text>().Value = count.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Opens the egg storage; the first time, the tutorial's hint at its button has done its work.</summary>
    public static void OnEggStorageBoxClick()
    {
        if (Tutorial.StorageStep == StorageGuideStep.Unseen)
        {
            Tutorial.StorageStep = StorageGuideStep.Opened;
            Tutorial.Hide();
        }

        GameEntry.UI.OpenUIForm(UIFormId.EggStorageBoxForm);
    }

    private NestCellItem? DropTarget(Vector2 pointer) => Array.Find(_cells, cell =>
        cell.NestState != NestState.Locked && !cell.IsBursting && cell.Node.WorldRect.Contains(pointer));

    /// <summary>Moves the egg of a nest into another, whose egg, if any, takes its place.</summary>
    public void OnEggMove(int index, int targetIndex)
    {
        SDKManager.Instance.OnEventCountWJ("user_drag_egg");
        Service.ChangeNestData(targetIndex, index);
        RefreshNest(targetIndex);
        _cells[targetIndex].MoveTween(index, dropSide: true);
        RefreshNest(index);
        if (_cells[index].NestState == NestState.Egg)
            _cells[index].MoveTween(targetIndex, dropSide: false);
    }

    /// <summary>Breaks the best ready egg, or says why none can be hatched.</summary>
    public void OnQuickHatchBtnClick()
    {
        if (Service.IsClickQuickHatch)
            return;

        if (Service.CheckCanQuickHatch())
        {
            _cells[Service.GetQuickHatchEggIndex()].ShowBoomEffect();
            return;
        }

        ZKDebug.Log("没有可以快速孵化的蛋");
        UIManager.Instance.ShowTip(Service.HatchFinishNestList.Count == 0 ? NothingReadyText : NoNutrientText);
        Service.IsClickQuickHatch = false;
    }
}
