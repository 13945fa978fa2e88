namespace Coilnest.Game;

/// <summary>
/// The picture of one piece of food or one pick-up. The arena hands it out from its free items and takes it back once
/// it has vanished, which may be some time after it let go of its record.
/// </summary>
public sealed class FoodItem(FoodLayer layer)
{
    /// <summary>Seconds to grow in, or to fly to a mouth and shrink away.</summary>
    private const float MoveSeconds = 0.3f;

    /// <summary>Food that grows in starts at this scale, whatever it grows to.</summary>
    private const float GrowFromScale = 1;

    private Vector2 _from;
    private Vector2 _to;
    private float _fromScale;
    private float _toScale;
    private float _startTime;

    /// <summary>What runs once it has shrunk away; none while it is shown or at rest.</summary>
    private Action<FoodItem>? _onClosed;

    private (int MapId, int Id, int FoodId) _named;

    /// <summary>The record it shows; none while it is free, or once its record has let go of it.</summary>
    public FoodData? mData { get; set; }

    /// <summary>Its picture, kept from one record to the next when a record names no row.</summary>
    public Picture? mSprite { get; private set; }

    /// <summary>What lies under it: a pick-up's bubble, or the glow of some of the food that a snake leaves.</summary>
    public Picture? mFoodBg { get; set; }

    /// <summary>Whether it is drawn: from its show until it has vanished.</summary>
    public bool Active { get; private set; }

    /// <summary>Whether its layer steps and draws it: from its show until the layer's step after it vanished.</summary>
    internal bool IsListed { get; set; }

    public bool IsPickUp { get; private set; }

    public bool IsDeathFood { get; private set; }

    /// <summary>The record's id, which gives each piece a tilt and a rhythm of its own.</summary>
    public int Seed { get; private set; }

    /// <summary>
    /// What it is called among the arena's objects: the cell, the id and the kind of the last record that it showed.
    /// Made when asked rather than at every show, which would cost a text a step while the player moves.
    /// </summary>
    public string Name => $"Food_{_named.MapId}_{_named.Id}_{_named.FoodId}";

    public Vector2 Position => Vector2.Lerp(_from, _to, Progress);

    public float Scale => float.Lerp(_fromScale, _toScale, Progress);

    private float Progress => Ease.OutQuad.At((Time.Now - _startTime) / MoveSeconds);

    private static ArenaArt Art => ArenaArt.Instance;

    /// <summary>
    /// Shows a record with the picture of its row. Food that grows on the arena appears out of sight at its size; the
    /// rest grows in.
    /// </summary>
    public void Show(FoodData food)
    {
        (mData, IsPickUp, IsDeathFood, Seed) = (food, food.IsPickUp, food.IsDeathFood, food.mId);
        (_named, Active, _onClosed) = ((food.mMapId, food.mId, food.mFoodId), true, null);
        (_from, _to, _startTime) = (food.mPosition, food.mPosition, Time.Now);
        (_fromScale, _toScale) = (food.mShowAnim ? GrowFromScale : food.mScale, food.mScale);
        mSprite = SpriteOf(food) ?? mSprite;
        layer.Activate(this);
    }

    /// <summary>Flies to a mouth. Food, not a pick-up, that the player eats counts for the match.</summary>
    public void Eat(Vector2 position, bool isPlayer)
    {
        if (isPlayer && mData is { IsPickUp: false } food)
            GameService.Instance.StatisticsEatFood(food.mFoodId);
        MoveTo(position, _toScale);
    }

    /// <summary>
    /// Shrinks away on its way, or without animation is no longer drawn at once; then <paramref name="onComplete"/>
    /// runs.
    /// </summary>
    /// <remarks>
    /// Even a close without animation completes only at the layer's next step, together with the items that have
    /// finished shrinking and in the order in which they were shown. That is the order in which the arena hands items
    /// out again, and so decides which food a computer snake that was after a vanished item turns to next: the seeded
    /// matches depend on it.
    /// </remarks>
    public void Close(bool showAnim, Action<FoodItem> onComplete)
    {
        _onClosed = onComplete;
        if (showAnim)
            MoveTo(_to, 0);
        else
            Active = false;
    }

    /// <summary>It is no longer drawn. A close that was under way completes now.</summary>
    public void Hide()
    {
        var onClosed = _onClosed;
        (_onClosed, Active) = (null, false);
        onClosed?.Invoke(this);
    }

    /// <summary>Completes its close once it has shrunk away, or at once when it closed without animation.</summary>
    public void Step()
    {
        if (_onClosed != null && (!Active || Progress >= 1))
            Hide();
    }

    /// <summary>Sets out from where it is now, as large as it is now.</summary>
    private void MoveTo(Vector2 position, float scale)
    {
        (_from, _fromScale) = (Position, Scale);
        (_to, _toScale, _startTime) = (position, scale, Time.Now);
    }

    /// <summary>The picture that the record's row names, or none, logged, when there is no such row.</summary>
    private static Picture? SpriteOf(FoodData food)
    {
        if (food.IsPickUp)
        {
            if (MapService.Instance.GetPropInfoById(food.mFoodId) is { } prop)
                return Art.Sprite(prop.AssetName);
            ZKDebug.Log($"道具id出现错误------------------：{food.mFoodId}");
            return null;
        }

        if (PlayerService.Instance.GetFoodInfo(food.mFoodId) is { } row)
            return Art.FoodSprite(row.AssetName);
        ZKDebug.Log($"食物id出现错误------------------：{food.mFoodId}");
        return null;
    }
}
