namespace Coilnest.Game;

/// <summary>A sine wave between two offsets.</summary>
/// <param name="LifeTime">Seconds of one wave; 0 or less means two seconds.</param>
public sealed record Curvy_Sin(float LifeTime, float MinPos, float MaxPos)
{
    private const float DefaultLifeTime = 2;

    /// <summary>The wiggle of the snakes in offers and ranking rows.</summary>
    public static readonly Curvy_Sin Lively = new(0.8f, -0.5f, 0.5f);

    /// <summary>Seconds of one wave.</summary>
    public float ZQ => LifeTime > 0 ? LifeTime : DefaultLifeTime;

    /// <summary>The offset at a moment, in seconds.</summary>
    public float GetZhengXianValue(float time)
    {
        float half = (MaxPos - MinPos) / 2;
        return MinPos + half + half * MathF.Sin(time * MathF.Tau / ZQ);
    }
}
