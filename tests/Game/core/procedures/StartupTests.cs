/*
 * Checks what a start of the game makes of its config, tables, dictionaries and stored language. A
 * test writes its damaged or replacement files to an overlay folder, launches a game over that
 * folder, steps it as far as the case needs, and then reads the outcome from the game's global
 * entry points, logs, settings or exit code. The files have to be written before the launch, since
 * the start is what reads them. The game is disposed as the test method ends, and xUnit disposes
 * the overlay after that.
 */
namespace Coilnest.Game.Tests;

public sealed class StartupTests : IDisposable
{
    private readonly AssetOverlay _assets = new();

    public void Dispose() => _assets.Dispose();

    [Theory]
    [InlineData(ZKLoadType.Text, false)]
    [InlineData(ZKLoadType.Text, true)]
    [InlineData(ZKLoadType.Bytes, false)]
    [InlineData(ZKLoadType.OnlyTextInEditor, false)]
    public void WalksToTheMainProcedureOverAllTables(ZKLoadType loadType, bool inPlace)
    {
        // With Text nothing is written and the shipped tables are used. For the other load types
        // the binary form is supplied and the text form spoiled, so a start that parsed the text
        // could not succeed. OnlyTextInEditor is among them and so must read bytes here.
        foreach (var name in ZKDataTableNameList.DataTableNames.Where(_ => loadType != ZKLoadType.Text))
        {
            _assets.Write(AssetUtility.GetDataTableAsset(name, ZKLoadType.Bytes), BinaryTables.Encode(name));
            _assets.WriteTable(name, "the text form must not be read");
        }
        // The bool is spelled out because C# would format it as "True", which is not valid JSON.
        var config = $$"""{ "LoadType": "{{loadType}}", "EditorResourceMode": {{(inPlace ? "true" : "false")}} }""";
        using var game = Driver.Launch(new() { Config = config, AssetOverlay = _assets.Folder });
        List<UpdateResourceEventType> heard = [];
        // Subscribed after the launch and before the steps, so the list holds what is raised from
        // here on.
        GameEntry.Event.Subscribe(
            UpdateResourceEventArgs.EventId, (_, e) => heard.Add(((UpdateResourceEventArgs)e).EventType));

        game.UntilStarted();
        game.Step();

        // A fixed count, which has to be changed here whenever a table is added or removed.
        Assert.Equal(41, GameEntry.DataTable.Count);
        Assert.Equal("QuitForm", Tables.Row<ZKUIFormInfo>((int)UIFormId.QuitForm)?.AssetName);
        // RealName steps are filtered out, and the rest must be exactly these two in this order.
        Assert.Equal(
            [UpdateResourceEventType.LoadResource, UpdateResourceEventType.LoadResourceFinish],
            heard.Where(step => step != UpdateResourceEventType.RealName));
    }

    [Fact]
    public void ABadTableEndsTheGameAndNamesFileAndLine()
    {
        _assets.WriteTable("ParamInfo", "# header\n\t1001\tfine\tx\n\toops\tbad\tx\n");
        using var game = Driver.Launch(new() { AssetOverlay = _assets.Folder, ToleratedErrors = ["ParamInfo"] });

        game.Until(() => game.App.ExitCode != null, seconds: 1);

        Assert.Equal(1, game.App.ExitCode);
        // The dot does not match a line break, so the file name and the position must stand on the
        // same line of the message.
        Assert.Matches("ParamInfo.txt.*line 3: column Id", game.App.FatalMessage);
    }

    [Fact]
    public void ABadDictionaryFallsBackToEnglish()
    {
        _assets.WriteDictionary(Language.German, "[{ cut off");
        using var game = Driver.Launch(new() { AssetOverlay = _assets.Folder, Settings = Stored("German") });
        // Tolerated only from here on, as the broken file is expected to be met in the steps to
        // the start and not in the launch.
        game.Tolerate("Can not load dictionary");

        game.UntilStarted();

        Assert.Equal(Language.English, GameEntry.Localization.Language);
        // Shows that the English texts were really loaded and not just the language switched.
        Assert.True(GameEntry.Localization.HasRawString("Rank_1"));
    }

    [Theory]
    [InlineData("""{ "Language": "English", "": "nameless" }""")]
    [InlineData("""{ "Language": "English", "boot_loading": "again" }""")]
    public void ABuiltInKeyThatIsRefusedIsWarnedOfAndAddsNoText(string refused)
    {
        var file = Path.Join(ShippedContent.AssetFolder, AssetUtility.GetConfigAsset("DefaultDictionary"));
        // Trailing white space has to go, so that the last character is the closing bracket that
        // the next step cuts off.
        var shipped = File.ReadAllText(file).TrimEnd();
        // Turns "[{...}]" into "[{...}, {refused}]", which stays well-formed JSON, so it is the
        // key that is refused and not the syntax.
        _assets.Write(AssetUtility.GetConfigAsset("DefaultDictionary"), $"{shipped[..^1]}, {refused}]");
        using var game = Driver.Launch(new() { AssetOverlay = _assets.Folder });

        Assert.Contains(
            game.Logs, entry => entry is { Level: LogLevel.Warning, Message: "Parse default dictionary failure." });
        // One refused key costs the whole built-in dictionary: this text is present after an
        // ordinary launch.
        Assert.False(GameEntry.Localization.HasRawString("UpdateResource.Tips"));
    }

    [Fact]
    public void ABadEnglishDictionaryEndsTheGame()
    {
        _assets.WriteDictionary(Language.English, "[{ cut off");
        using var game = Driver.Launch(new() { AssetOverlay = _assets.Folder, ToleratedErrors = ["Default.json"] });

        game.Until(() => game.App.ExitCode == 1, seconds: 1);
    }

    /// <summary>
    /// The stored text is rewritten for an empty value, "Thai" and "99", which all become English.
    /// "20" is accepted as German and stays "20", while "Klingon" runs in English, logs an error
    /// and is left as it was.
    /// </summary>
    [Theory]
    [InlineData("", Language.English, "English")]
    [InlineData("Japanese", Language.Japanese, "Japanese")]
    [InlineData("Thai", Language.English, "English")]
    [InlineData("99", Language.English, "English")]
    [InlineData("20", Language.German, "20")]
    [InlineData("Klingon", Language.English, "Klingon")]
    public void LaunchAppliesTheStoredLanguage(string stored, Language language, string storedAfterwards)
    {
        using var game = Driver.Launch(new() { Settings = Stored(stored), ToleratedErrors = ["'Klingon'"] });

        // Read without a single step, so the launch itself must have applied the language.
        Assert.Equal(language, GameEntry.Localization.Language);
        Assert.Equal(storedAfterwards, game.Setting(SettingKeys.Language));
        Assert.True(GameEntry.Localization.HasRawString("UpdateResource.Tips"));
    }

    [Theory]
    [InlineData("French")]
    [InlineData("Korean")]
    [InlineData("Portuguese")]
    public void AStoredLanguageWithoutTextsBecomesEnglishForGood(string stored)
    {
        using var game = Driver.Launch(new() { Settings = Stored(stored) });

        game.UntilStarted();

        Assert.Equal(Language.English, GameEntry.Localization.Language);
        Assert.Equal("English", game.Setting(SettingKeys.Language));
        // Stricter than the driver's own check on errors: a warning, or an entry about a crash
        // report, fails the test too.
        Assert.DoesNotContain(
            game.Logs, entry => entry.Level != LogLevel.Info || entry.Message.Contains("Crash report"));
    }

    [Fact]
    public void AnOldPortugueseRunsInPortugalsWhenItsTextsAreThere()
    {
        _assets.WriteDictionary(
            Language.PortuguesePortugal, """[{ "Language": "PortuguesePortugal", "Rank_1": "1" }]""");
        using var game = Driver.Launch(new() { AssetOverlay = _assets.Folder, Settings = Stored("Portuguese") });

        // With Portugal's texts in the overlay the old value selects them, and the setting keeps
        // its old name. Without them the same value ends as English.
        Assert.Equal(Language.PortuguesePortugal, GameEntry.Localization.Language);
        Assert.Equal("Portuguese", game.Setting(SettingKeys.Language));
    }

    [Fact]
    public void ALoadStartedInsideAFailureEventIsStillAnnounced()
    {
        _assets.WriteDictionary(Language.German, "[{ cut off");
        using var game = Driver.Start(new() { AssetOverlay = _assets.Folder, ToleratedErrors = ["German"] });
        var announced = 0;
        ZKNotification.AddNotification(EventId_Forms, (_, _) => announced++);
        // The handler starts the English load while the failure of the German one is still being
        // reported.
        GameEntry.Event.Subscribe(
            LoadDictionaryFailureEventArgs.EventId, (_, _) => GameEntry.SetLanguage(Language.English));

        GameEntry.SetLanguage(Language.German);
        game.Step();

        // A count of 0 would mean that the nested load was lost, and 2 that the failed one was
        // announced as well.
        Assert.Equal(1, announced);
    }

    private static Dictionary<string, string> Stored(string language) => new() { [SettingKeys.Language] = language };
}
