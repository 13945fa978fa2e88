namespace Coilnest.Game;

/// <summary>The overlay that draws the icons which <see cref="AwardFlyAniManager"/> sends flying.</summary>
public interface IAwardFlyLayer
{
    /// <summary>Where the gem counter's icon is on the screen.</summary>
    Vector2 CoinPos { get; }

    /// <summary>Where the nutrient counter's icon is on the screen.</summary>
    Vector2 NutrientPos { get; }

    /// <summary>Scatters icons around the start and flies them to a counter.</summary>
    void FlyAwardToTargetPos(AwardFlight flight, Vector2 endPos);

    /// <summary>Scatters icons around the start, where they vanish.</summary>
    void FlyAwardBoom(AwardFlight flight);
}
