/*
 * Starts the game with prepared desktop answers and settings and checks what it makes of them. One
 * test lays a small German dictionary over the assets and reads language, prices, version,
 * clipboard and exit code; the other shortens the reward break through the configuration. Overlay
 * and desktop are handed over at the start, so they have to be ready before Driver.Start.
 */
namespace Coilnest.Game.Tests;

/// <summary>What the desktop host takes from the computer: language, version, clipboard and exit.</summary>
public sealed class DesktopAnswersTests : IDisposable
{
    private readonly string _overlay = Directory.CreateTempSubdirectory("coilnest-texts-").FullName;

    /// <summary>
    /// Runs after the test method, whose using has already ended the game, so the folder is no
    /// longer being read when it goes.
    /// </summary>
    public void Dispose() => Directory.Delete(_overlay, recursive: true);

    [Fact]
    public void ANewPlayerPlaysInTheComputersLanguageAndThePricesSpeakIt()
    {
        new Disk().Write(
            Path.Join(_overlay, "GameMain/ZKResources/Localization/German/Dictionaries/Default.json"),
            """[{"Language":"German","host_no_charge":"Kostenlos"}]"""u8.ToArray());
        // Region and encoding must not get in the way: "de_AT.UTF-8" has to lead to plain German.
        DetachedDesktop desktop = new() { Locale = "de_AT.UTF-8" };
        using var game = Driver.Start(new() { AssetOverlay = _overlay, Customize = o => o with { Desktop = desktop } });
        game.Step(2);

        Assert.Equal(
            ("German", "Kostenlos", "Kostenlos"),
            (game.Setting(SettingKeys.Language), Price(ShopPacks.NoAds), Price(ShopPacks.FirstWeek)));
        Assert.Equal(GameEntry.ZKConfig.CodeVersion, SDKManager.Instance.GetVersionCode());

        GameEntry.Platform.CopyToClipboard("abc");
        Assert.Equal("abc", desktop.Clipboard);

        GameEntry.Platform.ExitGame();
        Assert.Equal(0, game.App.ExitCode);
    }

    [Fact]
    public void TheBuildSetsTheLengthOfTheRewardBreak()
    {
        const string TwoSeconds = """{"mAdConfigDic": {"CanShowVideoView": true, "RewardBreakSeconds": 2}}""";
        using var game = Driver.Start(new() { Config = TwoSeconds });
        var rewards = 0;
        SDKManager.Instance.WatchAd(Placements.Revive, () => rewards++);
        game.Until(nameof(RewardBreak), seconds: 1);

        // Just under the two configured seconds the break is not ready; at 2.4 seconds it can be
        // collected.
        game.Wait(1.9f);
        Assert.False(game.Form<RewardBreak>().IsReady);
        game.Wait(0.5f);
        game.Click(nameof(RewardBreak), RewardBreak.CollectButton);
        Assert.Equal(1, rewards);
    }

    private static string? Price(int payId) => GameEntry.Platform.GetPayData(payId)?.mPrice;
}
