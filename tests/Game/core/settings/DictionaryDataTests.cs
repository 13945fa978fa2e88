/*
 * Reads and writes keys through the record and compares the JSON that ends up in the game's
 * settings.
 */
namespace Coilnest.Game.Tests;

/// <summary>The stored record of loose texts by key.</summary>
public sealed class DictionaryDataTests
{
    [Fact]
    public void AKeyIsStoredOnceWithTheFirstValueItWasReadOrWrittenWith()
    {
        using var game = Driver.Start();
        var record = ZKDictionaryData.Instance;

        Assert.Equal(0, record.GetLong(ZKDictionaryData.ShowInterstitial, 0));
        // The read above already stored "0", so this default of "5" is ignored.
        Assert.Equal("0", record.GetValue(ZKDictionaryData.ShowInterstitial, "5"));
        record.SetValue("Day", "Monday");
        record.SetValue("Day", "Tuesday");

        // Keys keep the order of their first use.
        Assert.Equal(
            """{"mList":[{"mKey":"ShowInterstitial","mValue":"0"},{"mKey":"Day","mValue":"Tuesday"}]}""",
            game.Setting(SettingKeys.DictionaryData));
    }
}
