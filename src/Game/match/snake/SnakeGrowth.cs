namespace Coilnest.Game;

/// <summary>What a score makes of a snake: how thick, how long and how nimble it is.</summary>
public static class SnakeGrowth
{
    public const float MaxScale = 4;

    private const float SharePerPoint = 0.000002f;
    private const int MaxParts = 150;
    private const int HeadAndTail = 2;
    private const float MinTurnSpeed = 3;
    private const float ScorePerTurnStep = 10_000;

    /// <summary>From 1, to <see cref="MaxScale"/> at half a million points.</summary>
    public static float GetScale(float score) =>
        1 + (MaxScale - 1) * MathF.Sqrt(Math.Clamp(score * SharePerPoint, 0, 1));

    /// <summary>The number of segments. It leaps from 9 to 23 at the first few bites, and ends at 148.</summary>
    public static int GetBodyLength(float score)
    {
        int parts = score switch
        {
            < 14 => SDKManager.Instance.PlayerSnakeInitLength + HeadAndTail,
            < 100 => (int)(Math.Log(score) * 13.207f - 8.977f),
            < 1000 => (int)(MathF.Pow(score, 0.2065f) * 19.509f) + 1,
            _ => (int)(MathF.Pow(score, 0.2f) * 20.266f) + 2,
        };
        return Math.Min(parts, MaxParts) - HeadAndTail;
    }

    /// <summary>Degrees for each sixtieth of a second.</summary>
    public static float GetTurnSpeed(float score)
    {
        var tuning = SDKManager.Instance;
        int weakTimes = GetTurnSpeedWeakTimes(score);
        return MathF.Max(MinTurnSpeed, tuning.SnakeTrunSpeed * MathF.Pow(1 - tuning.SnakeTrunFactor, weakTimes + 1));
    }

    /// <summary>The whole steps of 10,000 points, each of which makes a snake turn more slowly.</summary>
    public static int GetTurnSpeedWeakTimes(float score) => (int)(score / ScorePerTurnStep);
}
