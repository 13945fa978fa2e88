namespace Coilnest.Game;

/// <summary>The overlay that draws the icons which <see cref="AwardFlyAniManager"/> sends flying.</summary>
public interface IAwardFlyLayer
{
    /// <summary>Where the gem counter's icon is on the screen.</summary>
    Vector2 CoinPos { get; }

    /// <summary>Where the nutrient counter's icon is on the screen.</summary>
    Vector2 NutrientPos { get; }

    /// <summary>Scatters icons around the start and flies them to a counter.</summary>
    /// <param name="duration">Seconds shared out among the icons, each of which flies its share.</param>
    /// <param name="interval">Seconds between two icons.</param>
    /// <param name="createRadius">The width of the square over which they scatter.</param>
    /// <param name="intervalCallback">Called as each icon ends.</param>
    void FlyAwardToTargetPos(
        Vector2 startPos, Vector2 endPos, Vector2 size, float duration, float interval, int count, float createRadius,
        AwardType awardType, Action? intervalCallback, Action? finishCallback);

    /// <summary>Scatters icons around the start, where they vanish.</summary>
    /// <inheritdoc cref="FlyAwardToTargetPos"/>
    void FlyAwardBoom(
        Vector2 startPos, Vector2 size, float duration, float interval, int count, float createRadius,
        AwardType awardType, Action? intervalCallback, Action? finishCallback);
}
