/*
 * Pins two uses of game time: named stamps that measure an interval, and the rolling background
 * that moves once a frame.
 */
namespace Coilnest.Game.Tests;

public sealed class GameTimeTests
{
    [Fact]
    public void AStampGivesWholeSecondsOfGameTimeAndCanBeUsedUp()
    {
        using var game = Driver.Start();
        TimeStampManager.AddTimeStamp("lap");
        game.Wait(1.9f);
        // Skip moves the clock but not game time, so the 1.9 seconds waited count alone and are
        // cut to 1.
        game.Skip(100);

        Assert.True(TimeStampManager.TryGetIntervalTime("lap", out int seconds, autoRemoveStamp: true));
        Assert.Equal(1, seconds);
        // The first read removed the stamp; a missing one reports int.MaxValue, as if endless time
        // had passed.
        Assert.False(TimeStampManager.TryGetIntervalTime("lap", out seconds));
        Assert.Equal(int.MaxValue, seconds);
    }

    [Fact]
    public void TheBackgroundMovesOnceAFrameWhoeverAsks()
    {
        using var game = Driver.Start();
        var background = RollingBgService.Instance;
        background.SetBGMaterial(new PatternMaterial());
        background.Update(1);
        var offset = Offset();

        // Still the same frame, so this second call must leave the offset at 0.25.
        background.Update(1);

        Assert.Equal(new Vector2(0.25f), offset);
        Assert.Equal(offset, Offset());

        Vector2 Offset() => background.BGMaterial!.GetTextureOffset(background.PropertyID);
    }
}
