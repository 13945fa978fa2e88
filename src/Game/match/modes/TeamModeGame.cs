namespace Coilnest.Game;

/// <summary>Three teams race for a score. Everybody comes back after a death, but with nothing.</summary>
public sealed class TeamModeGame : GameBase
{
    public override GameMode GameMode => GameMode.TeamMode;

    protected override float KeepScore => 0;
}
