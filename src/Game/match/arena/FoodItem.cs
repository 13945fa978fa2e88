namespace Coilnest.Game;

/// <summary>
/// The picture of one piece of food or one pick-up. It outlives its record by the time it takes to vanish.
/// </summary>
public sealed class FoodItem
{
    /// <summary>Seconds to grow in, or to fly to a mouth and shrink away.</summary>
    private const float MoveSeconds = 0.3f;

    private Vector2 _from;
    private Vector2 _to;
    private float _fromScale;
    private float _toScale;
    private float _startTime;

    /// <summary>None once the food has been eaten or hidden.</summary>
    public FoodData? mData { get; private set; }

    public Picture Sprite { get; private set; } = null!;

    public bool IsPickUp { get; private set; }

    public bool IsDeathFood { get; private set; }

    /// <summary>Whether a glow lies under it.</summary>
    public bool Glows { get; private set; }

    /// <summary>The record's id, which gives each piece a tilt and a rhythm of its own.</summary>
    public int Seed { get; private set; }

    public Vector2 Position => Vector2.Lerp(_from, _to, Progress);

    public float Scale => float.Lerp(_fromScale, _toScale, Progress);

    public bool HasVanished => mData == null && Progress >= 1;

    private float Progress => Ease.OutQuad.At((Time.Now - _startTime) / MoveSeconds);

    /// <summary>Food that grows on the arena appears out of sight; the rest grows in.</summary>
    public void Show(FoodData food, Picture sprite, bool glows)
    {
        (mData, Sprite, IsPickUp, IsDeathFood, Seed) = (food, sprite, food.IsPickUp, food.IsDeathFood, food.mId);
        Glows = glows;
        (_from, _to, _startTime) = (food.mPosition, food.mPosition, Time.Now);
        (_fromScale, _toScale) = (food.mShowAnim ? 0 : food.mScale, food.mScale);
    }

    public void Close(Vector2 towards)
    {
        (_from, _fromScale) = (Position, Scale);
        (mData, _to, _toScale, _startTime) = (null, towards, 0, Time.Now);
    }
}
