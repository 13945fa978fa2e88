/*
 * Drives SDKManager through launches, days away, remote configuration and changes of language.
 * Each test moves the driver's clock or restarts its game, then reads the manager's counters, the
 * stored settings or the texts in force. The game runs on an overlay folder, where WriteDictionary
 * puts good or broken dictionaries before a language is chosen. Language changes take effect over
 * later steps, so those tests step the game before they look.
 */
namespace Coilnest.Game.Tests;

public sealed class SDKManagerTests : IDisposable
{
    private const double Day = 24 * 60 * 60;

    /// <summary>
    /// Field initializers run before the constructor body, so the folder exists when the game
    /// starts on it. xUnit builds a new instance for each test, which gives each its own folder and
    /// game.
    /// </summary>
    private readonly string _overlay = Directory.CreateTempSubdirectory("coilnest-texts-").FullName;
    private readonly Driver _game;

    public SDKManagerTests() => _game = Driver.Start(new() { AssetOverlay = _overlay });

    private static SDKManager Sdk => SDKManager.Instance;

    private static (int Launches, int Days, int Age) Counters =>
        (Sdk.CommonData.LoginTimes, Sdk.CommonData.LoginDay, Sdk.CommonData.SendEventDay);

    public void Dispose()
    {
        // The game runs on the overlay, so it has to end before the folder is deleted.
        _game.Dispose();
        Directory.Delete(_overlay, recursive: true);
    }

    [Fact]
    public void LaunchesAndDaysAreCountedAndTheFirstWeekEnds()
    {
        Assert.Equal((1, 1, 1), Counters);
        _game.Restart(secondsAway: 60);
        Assert.Equal((2, 1, 1), Counters);
        _game.Restart(secondsAway: 6.5 * Day);
        // Days counts the days with a launch, here 2, while Age counts those since the first
        // launch: 6.5 days on is the seventh.
        Assert.Equal((3, 2, 7), Counters);
        Assert.True(Sdk.IsPackEnable(ShopPacks.FirstWeek));
        // Together with the minute and the 6.5 days before, this passes seven full days.
        _game.Skip(0.5 * Day);
        Assert.False(Sdk.IsPackEnable(ShopPacks.FirstWeek));
    }

    [Fact]
    public void TheFirstWeekPackEndsSevenDaysAfterTheFirstLaunch()
    {
        var launch = new DriverOptions().Now.ToUnixTimeMilliseconds();
        _game.Wait(61);
        Assert.InRange(Sdk.CommonData.RegisterTime - launch, 0, 100);

        long sinceLaunch = _game.Clock.GetUtcNow().ToUnixTimeMilliseconds() - launch;
        // Stops one second short of the seventh day's end, whatever time play has used up: after
        // 61 s, it skips 604800 - 61 - 1 = 604738 s. The 1.2 s below then cross the limit.
        _game.Skip(7 * Day - sinceLaunch / 1000.0 - 1);
        Assert.True(Sdk.IsPackEnable(ShopPacks.FirstWeek));
        _game.Skip(1.2);
        Assert.False(Sdk.IsPackEnable(ShopPacks.FirstWeek));
    }

    /// <summary>
    /// A group may be a known letter or a plain number, which is taken as it is; F and Default both
    /// give 25000. A cool-down that is no number falls back to 30 seconds.
    /// </summary>
    [Theory]
    [InlineData("C", "12.5", 10000, 12.5f)]
    [InlineData("7500", "abc", 7500, 30)]
    [InlineData("F", "", 25000, 30)]
    [InlineData("Default", "", 25000, 30)]
    public void RemoteValuesAreKeptForTheNextLaunch(string group, string coolDown, int coins, float seconds)
    {
        GameEntry.Platform.FireBaseRemoteConfigData($$"""
            {"mValue":[{"mKey":"ABtest_Coin","mValue":"{{group}}"},
              {"mKey":"Personalized_AdsCD","mValue":"{{coolDown}}"}]}
            """);
        _game.Restart();

        Assert.Equal((coins, seconds), (Sdk.ABInitToken(), Sdk.GetAdsCD()));
    }

    [Fact]
    public void ALanguageThatFailsIsNeverLeftInForceHoweverOftenItIsTried()
    {
        WriteDictionary(Language.German, """[{"Language":"German","hello":"Hallo"}]""");
        WriteDictionary(Language.French, "broken");
        _game.Tolerate("Can not load dictionary");

        // The second change overtakes the first.
        Sdk.SetLanguage(Language.French);
        Sdk.SetLanguage(Language.German);
        for (var attempt = 0; attempt < 7; attempt++)
        {
            _game.Step(2);
            Assert.Equal(("German", "Hallo"), (_game.Setting(SettingKeys.Language), Texts.Get("hello")));
            Sdk.SetLanguage(Language.French);
        }

        // With nothing to go back to, the fallbacks run out and the change ends.
        WriteDictionary(Language.German, "broken too");
        // The loop's last call left a change to French under way. It fails, and the way back to
        // German now fails as well.
        _game.Step(20);
        Assert.False(Sdk.IsChangingLanguage);

        Sdk.SetLanguage(Language.Thai);
        Assert.Equal("English", _game.Setting(SettingKeys.Language));
    }

    [Fact]
    public void AFailedLanguageGoesBackToTheOneInForceWhenItWasChosenAndSaysWhy()
    {
        WriteDictionary(Language.French, """[{"Language":"French","hello":"Bonjour"}]""");
        WriteDictionary(Language.German, "broken");
        _game.Tolerate("Can not load dictionary");

        Sdk.SetLanguage(Language.French);
        Sdk.SetLanguage(Language.German);
        _game.Step(4);

        // French had not loaded yet when German was chosen, but it is still the language to return
        // to, not the one from start-up.
        Assert.Equal(("French", "Bonjour"), (_game.Setting(SettingKeys.Language), Texts.Get("hello")));
        // The configuration that loaded it and the language front that waited for it each say so.
        Assert.Equal(2, _game.Logs.Count(line => line.Level == LogLevel.Error
            && line.Message.Contains("Can not load dictionary") && line.Message.Contains("/German/")));
    }

    /// <summary>
    /// The path under the overlay mirrors the game's resource path. A second call for a language
    /// replaces its dictionary while the game runs.
    /// </summary>
    private void WriteDictionary(Language language, string text) => new Disk().Write(
        Path.Join(_overlay, $"GameMain/ZKResources/Localization/{language}/Dictionaries/Default.json"),
        System.Text.Encoding.UTF8.GetBytes(text));
}
