/*
 * Starts the game with absent, damaged or outdated skin data and checks the record that comes out.
 * The stored text is handed over as a setting before the start, because the repair and the fit to
 * the table happen while the game loads. Afterwards the tests read the live record, or the
 * setting's text where the exact stored form matters.
 */
namespace Coilnest.Game.Tests;

/// <summary>The stored collection: its first form, its repair and its fit to a changed skin table.</summary>
public sealed class SkinRecordTests
{
    /// <summary>
    /// A piece of the game's own log message; the tests search for it, so it must stay identical to
    /// the logged text.
    /// </summary>
    private const string TableChanged = "同步两个数据";

    private static SnakeSkinData Record => SkinService.Instance.SnakeSkinData;

    [Fact]
    public void ANewPlayerOwnsTheFreeSkinAndFaceAndARestartChangesNothing()
    {
        using var game = Driver.Start(new() { Config = """{"mCustomDic":{"ShowAllLog":true}}""" });
        string? first = game.Setting(SettingKeys.SkinData);
        // The face is looked up by its cost, so the test follows the table instead of a fixed id.
        int face = Tables.All<ZKFaceInfo>().First(row => row.Cost == 0).Id;

        Assert.StartsWith(
            $$"""{"mSkinId":1,"mFaceId":{{face}},"mIconId":0,"mPartList":[11,115],"mReaction":1,""",
            first);
        Assert.Contains("""],"mSkinList":[1],"mSkinCountDic":{"1":1,"2":0,""", first);
        Assert.Contains(face, Record.mFaceList);
        Assert.Equal([0], Record.mIconList);
        Assert.Single(game.Logs, entry => entry.Message.Contains(TableChanged));
        game.Restart();
        // Comparing the text catches any change in a field, its value or its order.
        Assert.Equal(first, game.Setting(SettingKeys.SkinData));
        Assert.Single(game.Logs, entry => entry.Message.Contains(TableChanged));
    }

    [Theory]
    [InlineData("null", 11, 115)]
    [InlineData("[0]", 11, 115)]
    [InlineData("[5,0,7]", 5, 115)]
    [InlineData("[3,104]", 3, 104)]
    public void ADamagedRecordIsRepaired(string parts, int eyes, int mouth)
    {
        // Slots are repaired one by one: null or [0] gives 11 and 115, [5,0,7] keeps 5 but does
        // not take 7 for a mouth, and [3,104] stays as it is.
        string stored = $$"""
            {"mSkinId":7,"mPartList":{{parts}},"mSkinList":[1,7],"mSkinCountDic":null,"mUnLockSkinList":null,
             "mSkinCountDicNewUnlocked":{"1":null} }
            """;
        using var game = Driver.Start(new() { Settings = new() { [SettingKeys.SkinData] = stored } });

        // The grant has to work although the stored marks hold a null entry for quality or skin 1;
        // the one new skin counted below is this one.
        SkinService.Instance.AddSkin(2, change: false);

        Assert.Equal([eyes, mouth], Record.mPartList);
        // The count of skin 7 is rebuilt from the list of owned skins, and the missing reaction
        // becomes 1.
        Assert.Equal((7, 1, 1), (Record.mSkinId, Record.mSkinCountDic[7], Record.mReaction));
        Assert.Equal(1, SkinService.Instance.GetNewUnlockedSkinCount(0));
    }

    [Theory]
    // The free skin gains no copy.
    [InlineData("""{"mSkinId":7,"mSkinList":[1,7],"mSkinCountDic":{"1":3,"7":1}}""", 7, 3)]
    // The free skin is new to the record, and the equipped one has left the table.
    [InlineData("""{"mSkinId":999,"mSkinList":[999],"mSkinCountDic":{"999":1}}""", 1, 1)]
    // The free skin was combined away and does not come back.
    [InlineData("""{"mSkinId":999,"mSkinList":[999,7],"mSkinCountDic":{"1":0,"7":1,"999":1}}""", 7, 0)]
    public void AChangedTableKeepsTheCountsAndAWearableSkin(string stored, int equipped, int freeCopies)
    {
        using var game = Driver.Start(new() { Settings = new() { [SettingKeys.SkinData] = stored } });

        // The order is compared too, so skins new to the table must be put in at their rows'
        // places and 999 must be gone.
        Assert.Equal(Tables.All<ZKSkinInfo>().Select(row => row.Id), Record.mSkinCountDic.Keys);
        // When the worn skin has left the table, the free skin takes its place if it is owned. In
        // the last row its count is 0, so 7 is worn instead.
        Assert.Equal(equipped, Record.mSkinId);
        Assert.Equal(freeCopies, Record.mSkinCountDic[SkinIds.Default]);
        Assert.Equal(freeCopies > 0, SkinService.Instance.HasSkinById(SkinIds.Default));
    }
}
