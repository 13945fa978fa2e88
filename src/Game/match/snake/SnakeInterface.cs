namespace Coilnest.Game;

/// <summary>What a part of a snake may ask of the part ahead of it: which way it turns, and how far it swells.</summary>
public interface SnakeInterface
{
    /// <summary>The head's rotation in degrees.</summary>
    float GetRunTimeRotation();

    /// <summary>The head's place in the crawling wave.</summary>
    float GetCurrentScaleStep();
}
