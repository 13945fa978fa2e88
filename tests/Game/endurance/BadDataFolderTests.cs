namespace Coilnest.Game.Tests;

public sealed class BadDataFolderTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("coilnest-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void AFolderThatCannotBeWrittenGivesAWarningAndAGame()
    {
        // Access rights do not bind an administrator, but nobody can make a folder inside a file.
        var file = Path.Combine(_folder, "file");
        File.WriteAllText(file, "");
        using var game = Driver.Start(new() { EntersGame = true, DataFolder = Path.Combine(file, "Coilnest") });

        game.Until(nameof(GuideForm));

        AssertSavingWarns(game);
    }

    [Fact]
    public void AFullDiskKeepsTheLastSaveAndCatchesUpWhenThereIsRoom()
    {
        using var game = LivedIn.Start(new() { DataFolder = _folder });
        GameEntry.Setting.SaveNow();
        var (save, draft) = (Path.Combine(_folder, SettingsFile.FileName), Path.Combine(_folder, "settings.draft.json"));
        var (lastSave, gems) = (File.ReadAllText(save), CurrencyManager.GoldCount);
        File.CreateSymbolicLink(draft, "/dev/full");

        CurrencyManager.PlusGold(5);
        AssertSavingWarns(game);
        Assert.Equal(lastSave, File.ReadAllText(save));

        File.Delete(draft);
        game.Restart();
        Assert.Equal(gems + 5, CurrencyManager.GoldCount);
    }

    private static void AssertSavingWarns(Driver game)
    {
        game.App.Pause();
        game.App.Resume();
        game.Wait(1);
        Assert.Contains(game.Logs, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("Save settings"));
    }
}
