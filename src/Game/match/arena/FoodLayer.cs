namespace Coilnest.Game;

/// <summary>
/// Holds every item that the arena has made, and draws those that are shown. Which items are free is the arena's
/// business.
/// </summary>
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

    private const float MostTilt = 35;
    private const float ViewMargin = 4;

    /// <summary>The items that have been shown and not yet let go of, in the order in which they were shown.</summary>
    private readonly List<FoodItem> _items = [];

    private readonly List<FoodItem> _inView = [];

    /// <summary>A new item, not yet shown, that belongs to this layer.</summary>
    public FoodItem Instantiate() => new(this);

    /// <summary>An item of this layer has been shown, and is stepped and drawn from now on.</summary>
    public void Activate(FoodItem item)
    {
        // One hidden and shown again before the next step is listed still.
        if (!item.IsListed)
            _items.Add(item);
        item.IsListed = true;
    }

    /// <summary>Lets the items that are closing finish, and forgets those that have.</summary>
    protected override void OnStep()
    {
        int kept = 0;
        for (int i = 0; i < _items.Count; i++)
        {
            _items[i].Step();
            if (_items[i].Active)
                _items[kept++] = _items[i];
            else
                _items[i].IsListed = false;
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
            if (item.IsDeathFood && item.mFoodBg is { } glow)
                painter.DrawSprite(glow, item.Position, item.Scale * DeathGlowWidth, 0, Color.White);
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
        if (item.mSprite == null)
            return;
        float phase = Scatter(item.Seed);
        float sway = Wave(0.5f, 7 * phase);
        float tilt = MostTilt * (2 * phase - 1) + 6 * sway;
        painter.DrawSprite(item.mSprite, item.Position, item.Scale * width * (1 + 0.04f * sway), tilt, Color.White);
    }

    private static void DrawPickUp(Painter painter, FoodItem item, float zoom)
    {
        float scale = item.Scale * zoom;
        float pulse = 1 + 0.06f * Wave(1.1f, Scatter(item.Seed));
        if (item.mFoodBg != null)
            painter.DrawSprite(item.mFoodBg, item.Position, scale * BubbleWidth * pulse, 0, Color.White);
        if (item.mSprite != null)
            painter.DrawSprite(item.mSprite, item.Position, scale * PickUpWidth, 9 * Wave(0.7f), Color.White);
    }
}
