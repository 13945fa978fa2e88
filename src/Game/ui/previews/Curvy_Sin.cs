namespace Coilnest.Game;

/// <summary>A sine wave between two offsets.</summary>
/// <param name="zhouqi">Seconds of one wave; 0 or less means two seconds.</param>
public sealed class Curvy_Sin(float zhouqi, float minp, float maxp)
{
    private const float DefaultLifeTime = 2;

    /// <summary>The wiggle of the snakes in offers and ranking rows; a new one each time, since a wave can change.</summary>
    public static Curvy_Sin Lively => new(0.8f, -0.5f, 0.5f);

    /// <summary>Seconds of one wave as set; see <see cref="ZQ"/>.</summary>
    public float lifeTime { get; private set; } = zhouqi;

    public float MinPos { get; private set; } = minp;

    public float MaxPos { get; private set; } = maxp;

    /// <summary>Seconds of one wave.</summary>
    public float ZQ => lifeTime > 0 ? lifeTime : DefaultLifeTime;

    public void SetCurvyZhengXian(float zhouqi, float minp, float maxp) =>
        (lifeTime, MinPos, MaxPos) = (zhouqi, minp, maxp);

    /// <summary>The offset at a moment, in seconds.</summary>
    public float GetZhengXianValue(float time)
    {
        float half = (MaxPos - MinPos) / 2;
        return MinPos + half + half * MathF.Sin(time * MathF.Tau / ZQ);
    }
}
