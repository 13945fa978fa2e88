namespace Coilnest.Game;

/// <summary>Played against the clock that the match display keeps.</summary>
public sealed class TimeLimitGame : GameBase
{
    public override GameMode GameMode => GameMode.TimeLimit;
}
