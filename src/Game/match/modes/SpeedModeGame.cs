namespace Coilnest.Game;

/// <summary>Played against the clock, with every snake half as fast again.</summary>
public sealed class SpeedModeGame : GameBase
{
    public override GameMode GameMode => GameMode.SpeedMode;
}
