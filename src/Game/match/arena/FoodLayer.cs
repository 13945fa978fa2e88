namespace Coilnest.Game;

/// <summary>Keeps and draws the items of all food and pick-ups that are shown.</summary>
public sealed class FoodLayer : ArenaGraphic
{
    // Widths of the pictures for each unit of an item's scale. A food picture is about half glow.
    private const float FoodWidth = 0.62f;
    private const float DeathFoodWidth = 0.72f;
    private const float DeathGlowWidth = 1.2f;
    private const float PickUpWidth = 1.2f;
    private const float BubbleWidth = 2.8f;

    /// <summary>
    /// Small things keep this share of the camera's retreat, or a large snake could not make them out.
    /// </summary>
    private const float ZoomCompensation = 0.5f;

    /// <summary>
    /// A dead snake's food lies a sixth of a glow apart, so a glow under every third piece makes the same band for a
    /// third of the pixels.
    /// </summary>
    private const int DeathGlowStride = 3;

    private const float MostTilt = 35;
    private const float ViewMargin = 4;

    private readonly List<FoodItem> _items = [];
    private readonly List<FoodItem> _inView = [];
    private readonly Stack<FoodItem> _idle = new();
    private readonly Dictionary<(BuffType, int), Picture> _sprites = [];
    private int _deathFoodShown;

    /// <summary>Hands out a free item, or a new one, and shows the food on it.</summary>
    public FoodItem Show(FoodData food)
    {
        var item = _idle.TryPop(out var free) ? free : new();
        bool glows = food.IsDeathFood && _deathFoodShown++ % DeathGlowStride == 0;
        item.Show(food, SpriteOf(food), glows);
        _items.Add(item);
        return item;
    }

    /// <summary>Takes back the items that have vanished.</summary>
    protected override void OnStep()
    {
        int kept = 0;
        for (int i = 0; i < _items.Count; i++)
        {
            _items[i].Step();
            if (_items[i].Active)
                _items[kept++] = _items[i];
            else
                _idle.Push(_items[i]);
        }

        _items.RemoveRange(kept, _items.Count - kept);
    }

    protected override void Draw(Painter painter)
    {
        var view = Camera.View.Grow(ViewMargin);
        float zoom = MathF.Pow(Camera.Size / CameraFollowCtrl.MinSize, ZoomCompensation);
        _inView.Clear();
        foreach (var item in _items)
        {
            // An item hidden since the last step waits to be taken back, but is no longer drawn.
            if (item.Active && view.Contains(item.Position))
                _inView.Add(item);
        }

        foreach (var item in _inView)
        {
            if (item.Glows)
                painter.DrawSprite(Art.DeathFoodGlow, item.Position, item.Scale * DeathGlowWidth, 0, Color.White);
            else if (!item.IsPickUp && !item.IsDeathFood)
                DrawFood(painter, item, FoodWidth * zoom);
        }

        foreach (var item in _inView)
        {
            if (item.IsDeathFood)
                DrawFood(painter, item, DeathFoodWidth);
            else if (item.IsPickUp)
                DrawPickUp(painter, item, zoom);
        }
    }

    private static void DrawFood(Painter painter, FoodItem item, float width)
    {
        float phase = Scatter(item.Seed);
        float sway = Wave(0.5f, 7 * phase);
        float tilt = MostTilt * (2 * phase - 1) + 6 * sway;
        painter.DrawSprite(item.Sprite, item.Position, item.Scale * width * (1 + 0.04f * sway), tilt, Color.White);
    }

    private static void DrawPickUp(Painter painter, FoodItem item, float zoom)
    {
        float scale = item.Scale * zoom;
        float pulse = 1 + 0.06f * Wave(1.1f, Scatter(item.Seed));
        painter.DrawSprite(Art.PickUpBubble, item.Position, scale * BubbleWidth * pulse, 0, Color.White);
        painter.DrawSprite(item.Sprite, item.Position, scale * PickUpWidth, 9 * Wave(0.7f), Color.White);
    }

    private Picture SpriteOf(FoodData food)
    {
        if (_sprites.TryGetValue((food.mBuffType, food.mFoodId), out var sprite))
            return sprite;
        return _sprites[(food.mBuffType, food.mFoodId)] = ArenaArt.Load(food.IsPickUp
            ? $"{PropRowOf(food)?.AssetName}"
            : $"Food_{FoodRowOf(food)?.AssetName}");
    }

    private static ZKPropInfo? PropRowOf(FoodData food)
    {
        var row = MapService.Instance.GetPropInfoById(food.mFoodId);
        if (row == null)
            ZKDebug.Log($"道具id出现错误------------------：{food.mFoodId}");
        return row;
    }

    private static ZKFoodInfo? FoodRowOf(FoodData food)
    {
        var row = PlayerService.Instance.GetFoodInfo(food.mFoodId);
        if (row == null)
            ZKDebug.Log($"食物id出现错误------------------：{food.mFoodId}");
        return row;
    }
}
