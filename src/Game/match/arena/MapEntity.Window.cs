namespace Coilnest.Game;

public sealed partial class MapEntity
{
    // The ids of the cells in the window, and a spare list in which the next window is gathered.
    private List<int> _window = [];
    private List<int> _nextWindow = [];

    /// <summary>The size, and the reach, of a pick-up that is drawn, whatever it was filed with.</summary>
    private const float PickUpScale = 1;

    private const int DeathGlowStride = 3;

    private readonly Stack<FoodItem> _freeItems = new();
    private readonly Action<FoodItem> _putBackItem;
    private int _deathFoodShown;

    private (int X, int Y)? _windowCenter;

    /// <summary>
    /// Centres the window of shown food on a position, unless it is on that cell already and no
    /// <paramref name="refresh"/> is asked for. Eaten food grows again when its cell comes back into the window.
    /// </summary>
    public void CheckPlayerPos(Vector2 position, bool refresh = false)
    {
        var center = WorldPosToIndexPos(position);
        if (center == _windowCenter && !refresh)
            return;
        _windowCenter = center;

        var (columns, rows) = MapService.Instance.ShowMapSize;
        for (int x = center.X - (columns - 1) / 2; x <= center.X + columns / 2; x++)
        {
            for (int y = center.Y - (rows - 1) / 2; y <= center.Y + rows / 2; y++)
                _nextWindow.Add(IndexPosToMapIndex(x, y));
        }

        SwitchWindow();
    }

    private void CloseWindow()
    {
        _windowCenter = null;
        SwitchWindow();
    }

    private void SwitchWindow()
    {
        foreach (int cellId in _nextWindow)
        {
            if (!_window.Remove(cellId))
                ShowFood(cellId);
        }

        foreach (int cellId in _window)
            CloseFood(cellId);
        _window.Clear();
        (_window, _nextWindow) = (_nextWindow, _window);
    }

    private void ShowFood(int cellId)
    {
        foreach (var food in FoodIn(cellId))
        {
            if (food.mStatus != FoodStatus.Shown)
                SpawnFoodItem(food);
        }
    }

    private void CloseFood(int cellId)
    {
        foreach (var food in FoodIn(cellId))
        {
            if (food.mStatus != FoodStatus.Shown)
                continue;
            food.mStatus = FoodStatus.Hidden;
            if (_shownItems.TryGetValue(food.mId, out var item))
                DespawnFoodItem(food.mId, item, showAnim: false);
            else
                ZKDebug.LogError("没有找到需要隐藏的实体");
        }
    }

    private void ShowIfInWindow(FoodData food)
    {
        if (_window.Contains(food.mMapId))
            SpawnFoodItem(food);
    }

    private void SpawnFoodItem(FoodData food)
    {
        food.Show();
        var item = _freeItems.Count > 0 ? _freeItems.Pop() : _items.Instantiate();
        if (food.IsPickUp)
            food.mScale = PickUpScale;
        item.Show(food);
        _shownItems[food.mId] = item;
        item.mFoodBg = BackgroundOf(food);
    }

    /// <summary>A pick-up lies in a bubble, and every third piece that a snake leaves on a glow.</summary>
    private Picture? BackgroundOf(FoodData food)
    {
        if (food.IsPickUp)
            return ArenaArt.Instance.PickUpBubble;
        // A dead snake's food lies a sixth of a glow apart, so a glow under every third piece makes the same band for a
        // third of the pixels.
        if (food.IsDeathFood && _deathFoodShown++ % DeathGlowStride == 0)
            return ArenaArt.Instance.DeathFoodGlow;
        return null;
    }

    /// <summary>The record lets go of its item, which vanishes, at once or by shrinking away, and is free again.</summary>
    private void DespawnFoodItem(int id, FoodItem item, bool showAnim)
    {
        _shownItems.Remove(id);
        item.mData = null;
        item.Close(showAnim, _putBackItem);
    }

    private void PutBackItem(FoodItem item)
    {
        item.mFoodBg = null;
        _freeItems.Push(item);
    }
}
