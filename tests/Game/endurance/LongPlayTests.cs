namespace Coilnest.Game.Tests;

public class LongPlayTests
{
    public static TheoryData<GameMode> Modes => [.. Enum.GetValues<GameMode>()];

    // The driver fails on the first error the game logs, so ten minutes of matches must log none.
    [Theory]
    [MemberData(nameof(Modes))]
    public void EveryModeRunsTenMinutesUnderThePilot(GameMode mode)
    {
        using var game = LivedIn.Start(new() { Seed = (int)mode });
        int matches = game.PlayMode(mode, seconds: 600);
        Assert.True(game.IsOpen(nameof(HomeForm)));
        Assert.InRange(matches, mode is GameMode.TimeLimit or GameMode.SpeedMode ? 4 : 1, 600);
    }
}
