/*
 * Tests that each setting helper, chosen by name, stores values and records so that a second store
 * on the same folder reads them back. Open builds a new helper and component each time, so what
 * the second one knows comes from the disk. Skins serves as the record, with a map whose number
 * keys must survive as text.
 */
namespace Coilnest.Framework.Tests;

/// <summary>Whichever helper a build names, the player's state comes back whole after a save.</summary>
public sealed class SettingHelperTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("coilnest-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// The preference helpers use a file of their own and report a count of -1. An unknown name
    /// behaves like the default helper, with the same file and a count of 3.
    /// </summary>
    [Theory]
    [InlineData(nameof(DefaultSettingHelper), SettingsFile.FileName, 3)]
    [InlineData(nameof(DefaultSettingJsonHelper), SettingsFile.FileName, 3)]
    [InlineData(nameof(PreferenceSettingHelper), PreferenceSettingHelper.FileName, -1)]
    [InlineData(nameof(PreferenceSettingJsonHelper), PreferenceSettingHelper.FileName, -1)]
    [InlineData("NoSuchHelper", SettingsFile.FileName, 3)]
    public void EveryHelperKeepsValuesAndRecordsWithTheirMaps(string helper, string file, int count)
    {
        var store = Open(helper);
        store.SetString("flag", "5");
        store.SetFloat("volume", 0.25f);
        store.SetObject("skins", new Skins { Counts = { [12] = 3 } });
        Assert.True(store.SaveNow());

        var again = Open(helper);

        // A first save leaves exactly one file: no spare and no temporary one.
        Assert.Equal([file], Directory.GetFiles(_folder).Select(Path.GetFileName));
        Assert.Equal(count, again.Count);
        // "flag" was stored as the text "5", which reads as true.
        Assert.True(again.GetBool("flag"));
        Assert.Equal(0.25f, again.GetFloat("volume"));
        Assert.Equal(3, Assert.IsType<Skins>(again.GetObject(typeof(Skins), "skins")).Counts[12]);
        Assert.Null(again.GetObject(typeof(Skins), "missing"));
    }

    [Fact]
    public void AHelperWritesRecordsAndGivesDefaultsForMissingOnes()
    {
        // A null name also gives a working helper.
        var helper = SettingHelperBase.Create(null, _folder, new Disk());
        Skins fallback = new();
        helper.SetObject("skins", new Skins { Counts = { [12] = 3 } });

        Assert.Equal(3, helper.GetObject<Skins>("skins").Counts[12]);
        // Without a default the generic form creates an empty record, while the form that takes a
        // type returns the null it is given.
        Assert.Empty(helper.GetObject<Skins>("missing").Counts);
        Assert.Same(fallback, helper.GetObject("missing", fallback));
        Assert.Null(helper.GetObject(typeof(Skins), "missing", null));
    }

    [Fact]
    public void PreferencesNameNoneOfTheirSettings()
    {
        var store = Open(nameof(PreferenceSettingHelper));
        store.SetInt("gems", 2);
        // The old entry shows that the list is emptied even when there are no names to add.
        List<string> names = ["stale"];

        store.GetAllSettingNames(names);

        Assert.Empty(names);
        Assert.Empty(store.GetAllSettingNames());
        // The setting exists although it is not named, so an empty list of names does not mean an
        // empty store.
        Assert.True(store.HasSetting("gems"));
    }

    private SettingComponent Open(string helper) => new(SettingHelperBase.Create(helper, _folder, new Disk()));

    private sealed class Skins
    {
        public Dictionary<int, int> Counts { get; set; } = [];
    }
}
