/*
 * Follows the application through launch, pause, resume, quit and restart, and checks what is
 * saved, what is refused and what the GameEntry registry hands out. Most tests start a driver and
 * act on its App. Restart and Quit matter for order, because the save folder is locked while a
 * game runs.
 */
namespace Coilnest.Game.Tests;

public class GameAppTests
{
    [Fact]
    public void PausingRestsTheGameAndSavesWhatTheServicesWrite()
    {
        using var game = Driver.Start();
        // The handler writes only when the pause is announced, so finding its text in the file
        // shows that saving comes after the handlers.
        GameEntry.mApplicationPause += paused =>
            GameEntry.Setting.SetString("probe", paused ? "on pause" : "on resume");
        var frame = Time.Frame;

        game.App.Pause();
        game.Step();
        Assert.Contains("on pause", File.ReadAllText(Path.Combine(game.DataFolder, "settings.json")));
        // The step made while paused must not count as a frame; the one after Resume adds exactly
        // one.
        Assert.Equal(frame, Time.Frame);

        game.App.Resume();
        game.Step();
        Assert.Equal(frame + 1, Time.Frame);
    }

    [Fact]
    public void QuittingSavesWhatTheServicesWriteEvenAfterOneHasFailed()
    {
        using var game = Driver.Start(new() { ToleratedErrors = ["broken service"] });
        // The failing handler is added first on purpose: a plain call of the event would stop at
        // it and never reach the one that writes.
        GameEntry.mApplicationQuit += () => throw new InvalidOperationException("broken service");
        GameEntry.mApplicationQuit += () => GameEntry.Setting.SetString("probe", "on quit");
        // Restart replaces game.App, so the first one is kept here to read its exit code
        // afterwards.
        var first = game.App;

        game.Restart();

        Assert.Equal("on quit", game.Setting("probe"));
        Assert.Equal(0, first.ExitCode);
    }

    [Fact]
    public void TheProceduresAreAStateMachineOfTheFramework()
    {
        using var game = Driver.Start();

        var procedures = GameEntry.Fsm.GetFsm("Procedure");
        Assert.IsType<ProcedureMain>(procedures?.CurrentState);
        // It must be the same object, not just one of the same type, so that both routes always
        // agree on the current procedure.
        Assert.Same(GameEntry.Procedure.CurrentProcedure, procedures.CurrentState);
    }

    [Fact]
    public void WhatIsSetInTheRegistryIsWhatEveryoneGetsFromIt()
    {
        using var game = Driver.Start();
        Assert.Equal((Stage.Current.UICamera, Stage.Current.Camera), (GameEntry.UICamera, GameEntry.MainCamera));

        var platform = new PlatformComponent(component => new DesktopHost(component, new DetachedDesktop()));
        GameEntryBase.Platform = platform;
        // GameEntry and GameEntryBase are used crosswise, one to set and the other to read, to
        // show that both reach the same values.
        GameEntry.MainCamera = GameEntry.UICamera;
        GameEntry.ZKConfig.NetConfigs = new() { ["OnlineUrl"] = "http://127.0.0.1:9/" };

        Assert.Same(platform, GameEntry.Platform);
        Assert.Same(GameEntryBase.UICamera, GameEntryBase.MainCamera);
        Assert.Equal("http://127.0.0.1:9/", ServerAddresses.Game);
    }

    [Fact]
    public void ASaveThatAnotherGameHoldsIsRefused()
    {
        using var game = Driver.Start();
        // The running game holds the lock on its folder and must quit before the test can take it.
        game.Quit();

        using (SaveLock.TryAcquire(game.DataFolder))
        {
            var refusal = Assert.Throws<LaunchException>(() => new GameApp(new() { DataFolder = game.DataFolder }));
            Assert.Contains("already running", refusal.Message);
        }

        // The using block has released the lock by now, so the same folder can be opened again.
        game.Restart();
    }

    /// <summary>
    /// The cases are cut-off JSON, a root that is not an object, an unknown LoadType and a null
    /// dictionary. Each must surface as a LaunchException and not as the parser's own exception.
    /// </summary>
    [Theory]
    [InlineData("{ cut off")]
    [InlineData("[]")]
    [InlineData("""{ "LoadType": "Papyrus" }""")]
    [InlineData("""{ "mCustomDic": null }""")]
    public void AnUnreadableConfigurationIsRefused(string overrides) =>
        Assert.Throws<LaunchException>(() => Driver.Launch(new() { Config = overrides }));
}
