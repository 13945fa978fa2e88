namespace Coilnest.Game;

public sealed partial class MapEntity
{
    // The ids of the cells in the window, and a spare list in which the next window is gathered.
    private List<int> _window = [];
    private List<int> _nextWindow = [];

    /// <summary>The size, and the reach, of a pick-up that is drawn, whatever it was filed with.</summary>
    private const float PickUpScale = 1;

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
        if (food.IsPickUp)
            food.mScale = PickUpScale;
        _shownItems[food.mId] = _items.Show(food);
    }

    /// <summary>The record lets go of its item, which vanishes, at once or by shrinking away.</summary>
    private void DespawnFoodItem(int id, FoodItem item, bool showAnim)
    {
        _shownItems.Remove(id);
        item.Close(showAnim);
    }
}
