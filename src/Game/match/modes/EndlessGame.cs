namespace Coilnest.Game;

/// <summary>Ends only with the player's death.</summary>
public sealed class EndlessGame : GameBase
{
    public override GameMode GameMode => GameMode.Endless;
}
