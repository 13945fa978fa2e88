namespace Coilnest.Game;

/// <summary>A score bracket of one mode, with the temperaments drawn while the player is in it.</summary>
public sealed class ZKTestAIInfo : ZKModelBase
{
    public int GameMode { get; init; }

    /// <summary>Bound of the bracket, rising within a mode.</summary>
    public int Score { get; init; }

    /// <summary>Draw weight of each temperament, by its position in its table.</summary>
    public int[] AiTypeWeight { get; init; } = [];
}
