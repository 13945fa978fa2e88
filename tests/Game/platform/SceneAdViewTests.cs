/*
 * Runs the advertisement views that live in the scene rather than in a form. The first test builds
 * such a view by hand, watches two ads through it and counts the rewards, with and without a close
 * button. The second lets both banner views fail to load and looks for the errors in the log.
 */
namespace Coilnest.Game.Tests;

/// <summary>A video view that the scene holds, named in the advertisement settings, in place of the reward break.</summary>
public sealed class SceneAdViewTests
{
    private const string Config = """{"mAdConfigDic": {"CanShowVideoView": true, "AdVideoViewNode": "AdView"}}""";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheScenesViewPaysOnceWhenClosedAndAtOnceWhenItCannotBe(bool hasCloseButton)
    {
        using var game = Driver.Launch(new() { Config = Config });
        // The nodes are added between Launch and UntilStarted, so the view named in the settings
        // is already in the scene during start-up.
        var view = game.App.Stage.Root.Add(new Node("AdView"));
        var sheet = view.Add(new Node("Node"));
        var text = sheet.Add(new Node("Text")).Attach<Text>();
        var close = hasCloseButton ? sheet.Add(new Node("CloseButton")).Attach<Button>() : null;
        game.UntilStarted();
        var rewards = 0;

        // The second round shows that the view can be used again and that the first reward
        // callback isn't kept: the total grows by one each time.
        for (var shown = 1; shown <= 2; shown++)
        {
            SDKManager.Instance.WatchAd(Placements.Revive, () => rewards++);
            game.Step(2);
            // With a button the view stays open until the click. Without one it is already
            // inactive here, though its text has been set.
            Assert.Equal((hasCloseButton, $"{AdsType.AT_RewardVideo}"), (view.Active, text.Value));
            close?.OnClick(default);
            game.Step(2);
            Assert.Equal((shown, false), (rewards, view.Active));
        }

        Assert.DoesNotContain(nameof(RewardBreak), game.Forms);
    }

    [Fact]
    public void AViewThatCanNotBeLoadedIsAnError()
    {
        const string Missing = "Can not load atlas '";
        using var game = Driver.Start(new()
        {
            Config = """{"mAdConfigDic": {"CanShowBannerView": true}}""",
            ToleratedErrors = [Missing],
        });

        string[] missing = [.. game.Logs.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message)];
        // The single banner switch makes the game load both the top and the bottom view, so
        // exactly two errors are expected.
        Assert.Equal(2, missing.Count(line => line.StartsWith(Missing + "TopBannerNode' from 'TopBannerNode'")
            || line.StartsWith(Missing + "BottomBannerNode' from 'BottomBannerNode'")));
    }
}
