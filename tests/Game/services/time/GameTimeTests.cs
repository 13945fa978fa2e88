namespace Coilnest.Game.Tests;

public sealed class GameTimeTests
{
    [Fact]
    public void AStampGivesWholeSecondsOfGameTimeAndCanBeUsedUp()
    {
        using var game = Driver.Start();
        TimeStampManager.AddTimeStamp("lap");
        game.Wait(1.9f);
        game.Skip(100);

        Assert.True(TimeStampManager.TryGetIntervalTime("lap", out int seconds, autoRemoveStamp: true));
        Assert.Equal(1, seconds);
        Assert.False(TimeStampManager.TryGetIntervalTime("lap", out seconds));
        Assert.Equal(int.MaxValue, seconds);
    }

    [Fact]
    public void TheBackgroundMovesOnceAFrameWhoeverAsks()
    {
        using var game = Driver.Start();
        var background = RollingBgService.Instance;
        background.Update(1);
        var offset = background.Offset;

        background.Update(1);

        Assert.NotEqual(Vector2.Zero, offset);
        Assert.Equal(offset, background.Offset);
    }
}
