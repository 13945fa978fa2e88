/*
 * Checks how typed values are read from the configuration JSON, mostly on parsed text without a
 * game; only the logging switch needs a running one.
 */
namespace Coilnest.Game.Tests;

public sealed class ConfigTests
{
    [Fact]
    public void CustomValuesAreReadByTheirKind()
    {
        var config = ZKConfigComponent.Parse("""
            { "mCustomDic": { "Count": 3, "Speed": 1.5, "Offset": [1, 2.5, 0], "Mail": "a@b", "IsGM": true },
              "mAdConfigDic": { "RewardBreakSeconds": 5 } }
            """);

        Assert.Equal((3, 1.5f, new Vector3(1, 2.5f, 0)), (config.CustomInt("Count"), config.CustomFloat("Speed"),
            config.CustomVec3("Offset")));
        // A value of another kind reads as empty text or false instead of failing.
        Assert.Equal(("a@b", "", true, false), (config.CustomStr("Mail"), config.CustomStr("Count"),
            config.IsGM, config.CustomBool("Mail")));
        Assert.Equal((5f, 2f), (config.AdConfigFloat("RewardBreakSeconds", 2), config.AdConfigFloat("Missing", 2)));
        // An absent custom key throws, unlike the advertising values above, which fall back on the
        // default that the caller passes.
        Assert.Throws<KeyNotFoundException>(() => config.CustomInt("Missing"));
    }

    [Fact]
    public void WebRequestsAreLoggedOnlyOnceThePlatformIsThere()
    {
        const string ShowNetLog = """{ "mCustomDic": { "ShowNetLog": true } }""";
        // The same JSON gives false here and true below; only the started game makes the
        // difference.
        Assert.False(ZKConfigComponent.Parse(ShowNetLog).IsShowNetLog);

        using var game = Driver.Start(new() { Config = ShowNetLog });
        Assert.True(GameEntry.ZKConfig.IsShowNetLog);
    }
}
