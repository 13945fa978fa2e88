namespace Coilnest.Game;

/// <summary>
/// The picture of one piece of food or one pick-up. It outlives its record by the time it takes to vanish.
/// </summary>
public sealed class FoodItem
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

    /// <summary>None once the food has been eaten or hidden.</summary>
    public FoodData? mData { get; private set; }

    /// <summary>Whether it is drawn: from its show until it has vanished.</summary>
    public bool Active { get; private set; }

    public Picture Sprite { get; private set; } = null!;

    public bool IsPickUp { get; private set; }

    public bool IsDeathFood { get; private set; }

    /// <summary>Whether a glow lies under it.</summary>
    public bool Glows { get; private set; }

    /// <summary>The record's id, which gives each piece a tilt and a rhythm of its own.</summary>
    public int Seed { get; private set; }

    public Vector2 Position => Vector2.Lerp(_from, _to, Progress);

    public float Scale => float.Lerp(_fromScale, _toScale, Progress);

    private float Progress => Ease.OutQuad.At((Time.Now - _startTime) / MoveSeconds);

    /// <summary>Food that grows on the arena appears out of sight at its size; the rest grows in.</summary>
    public void Show(FoodData food, Picture sprite, bool glows)
    {
        (mData, Sprite, IsPickUp, IsDeathFood, Seed) = (food, sprite, food.IsPickUp, food.IsDeathFood, food.mId);
        (Glows, Active) = (glows, true);
        (_from, _to, _startTime) = (food.mPosition, food.mPosition, Time.Now);
        (_fromScale, _toScale) = (food.mShowAnim ? GrowFromScale : food.mScale, food.mScale);
    }

    /// <summary>Flies to a mouth. Food, not a pick-up, that the player eats counts for the match.</summary>
    public void Eat(Vector2 position, bool isPlayer)
    {
        if (isPlayer && mData is { IsPickUp: false } food)
            GameService.Instance.StatisticsEatFood(food.mFoodId);
        MoveTo(position, _toScale);
    }

    /// <summary>Lets go of the record and shrinks away on its way, or without animation goes at once.</summary>
    public void Close(bool showAnim)
    {
        mData = null;
        if (showAnim)
            MoveTo(_to, 0);
        else
            Hide();
    }

    /// <summary>It is no longer drawn, and its layer may hand it out again.</summary>
    public void Hide() => Active = false;

    /// <summary>Hides it once it has shrunk away.</summary>
    public void Step()
    {
        if (Active && mData == null && Progress >= 1)
            Hide();
    }

    /// <summary>Sets out from where it is now, as large as it is now.</summary>
    private void MoveTo(Vector2 position, float scale)
    {
        (_from, _fromScale) = (Position, Scale);
        (_to, _toScale, _startTime) = (position, scale, Time.Now);
    }
}
