namespace Coilnest.Game.Tests;

public sealed class BadDataFolderTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("coilnest-").FullName;

    private string Save => Path.Combine(_folder, SettingsFile.FileName);

    private string Draft => Path.Combine(_folder, "settings.draft.json");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void AFolderThatCannotBeMadeGivesAWarningAndAGame()
    {
        // Nobody, not even an administrator, can make a folder inside a file.
        var file = Path.Combine(_folder, "file");
        File.WriteAllText(file, "");
        using var game = Driver.Start(new() { EntersGame = true, DataFolder = Path.Combine(file, "Coilnest") });

        game.Until(nameof(GuideForm));

        AssertSavingWarnsAndPlayGoesOn(game);
    }

    [Fact]
    public void AReadOnlyFolderLoadsItsSaveWarnsAndKeepsIt()
    {
        using var game = LivedIn.Start(new() { DataFolder = _folder });
        GameEntry.Setting.SaveNow();
        var (lastSave, gems) = (File.ReadAllText(Save), CurrencyManager.GoldCount);

        // Access rights do not bind an administrator; a folder in the draft's place refuses the write for anybody,
        // with the same denial that a read-only folder gives.
        Directory.CreateDirectory(Draft);
        game.Restart();
        CurrencyManager.PlusGold(5);

        Assert.Equal(gems + 5, CurrencyManager.GoldCount);
        AssertSavingWarnsAndPlayGoesOn(game, "denied");
        Assert.Equal(lastSave, File.ReadAllText(Save));
    }

    [Fact]
    public void AFullDiskKeepsTheLastSaveAndCatchesUpWhenThereIsRoom()
    {
        using var game = LivedIn.Start(new() { DataFolder = _folder });
        GameEntry.Setting.SaveNow();
        var (lastSave, gems) = (File.ReadAllText(Save), CurrencyManager.GoldCount);
        File.CreateSymbolicLink(Draft, "/dev/full");

        CurrencyManager.PlusGold(5);
        AssertSavingWarnsAndPlayGoesOn(game);
        Assert.Equal(lastSave, File.ReadAllText(Save));

        File.Delete(Draft);
        game.Restart();
        Assert.Equal(gems + 5, CurrencyManager.GoldCount);
    }

    /// <summary>Sees the warning, then plays a little of a match, which fails on any error that the game logs.</summary>
    private static void AssertSavingWarnsAndPlayGoesOn(Driver game, string reason = "")
    {
        game.App.Pause();
        game.App.Resume();
        game.Wait(1);
        Assert.Contains(game.Logs, entry => entry.Level == LogLevel.Warning
            && entry.Message.Contains("Save settings") && entry.Message.Contains(reason));

        game.ClosePopUps();
        game.StartMatch(GameMode.Endless);
        game.PilotOn = true;
        game.Wait(10);
        Assert.True(game.IsOpen(nameof(BattleForm)), string.Join(' ', game.Forms));
    }
}
