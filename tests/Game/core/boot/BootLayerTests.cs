/*
 * Drives a start-up to see when the loading layer gives way, both for a returning player who lands
 * in the lobby and for a new one whose first match loads behind it. The driver moves the game on
 * with Step and the Until methods, and the tests then look at open forms and at nodes of the
 * layer.
 */
namespace Coilnest.Game.Tests;

/// <summary>The layer that covers start-up.</summary>
public sealed class BootLayerTests
{
    [Fact]
    public void AReturningPlayerIsNotKeptWaitingForTheBar()
    {
        using var game = LivedIn.Start();
        game.Restart();

        Assert.True(game.IsOpen(nameof(HomeForm)));
        // No step follows the restart, so the lobby must already be open at this game time.
        Assert.InRange(Time.Now, 0, 0.6f);
    }

    [Fact]
    public void ANewPlayersMatchLoadsBehindItAndIsEnteredOnce()
    {
        using var game = Driver.Launch(new() { EntersGame = true });
        game.Until(nameof(LoadingForm));
        Assert.True(game.IsBooting);
        game.UntilStarted();
        Assert.True(GameService.Instance is { IsFirstGame: true, CanMove: true });

        // The match has been entered by now, so this is a second call, and it must not bring the
        // form back.
        game.App.Stage.Ui.Find<LoadingLayer>(nameof(LoadingLayer)).EnterGame();
        Assert.False(game.IsOpen(nameof(LoadingForm)));
    }

    [Fact]
    public void AnUnconfirmedNameIsAskedForAgainAndAConfirmedOneClearsTheMessage()
    {
        using var game = Driver.Launch(new() { EntersGame = true });
        game.Until(nameof(LoadingForm));
        var layer = game.App.Stage.Ui.Find<LoadingLayer>(nameof(LoadingLayer));
        var tip = layer.Node.Find("RealNameTip");

        GameEntry.Platform.Receive("RealName", "false");
        game.Step();
        // The step before the click lets the platform's message arrive first.
        layer.OnBtnLoginClick();
        Assert.True(tip.Active);

        GameEntry.Platform.Receive("RealName", "true");
        game.Step();
        Assert.False(tip.Active);
        Assert.True(layer.Node.Find("LoadingTip").Active);
        Assert.True(game.IsOpen(nameof(LoadingForm)));
    }
}
