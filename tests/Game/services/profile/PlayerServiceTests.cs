/*
 * Pins the player's own state: experience, option toggles, the chosen food and board, the daily
 * free gems, talents and the language picked from a locale. The tests act through
 * PlayerService.Instance in a freshly started game, mostly comparing with the loaded tables, so
 * new rows need not break them. Restart shows what was stored, and Skip moves the clock past
 * midnight. The locale cases need no running game.
 */
namespace Coilnest.Game.Tests;

public sealed class PlayerServiceTests
{
    private static PlayerService Player => PlayerService.Instance;

    [Fact]
    public void ExperienceCrossesSeveralLevelsAndKeepsGrowingAtTheCap()
    {
        using var game = Driver.Start();
        var levels = Tables.All<ZKLevelInfo>();

        // AddExp returns the number of levels gained, and the Exp column holds running totals. One
        // point short of the fourth row gains two levels, and the missing point gains the third.
        Assert.Equal(2, Player.AddExp(levels[3].Exp - 1));
        Assert.Equal(1, Player.AddExp(1));
        // From the fourth row to the last there are Count - 4 steps, all taken in one call. After
        // that no level is gained, but the experience still adds up.
        Assert.Equal(levels.Count - 4, Player.AddExp(levels[^1].Exp));
        Assert.Equal(0, Player.AddExp(1000));
        Assert.Equal(levels[3].Exp + levels[^1].Exp + 1000, Player.UserData.Exp);
    }

    [Fact]
    public void EachToggleFlipsOnlyItselfAndIsRemembered()
    {
        using var game = Driver.Start();
        var options = Enum.GetValues<SettingType>();
        foreach (var option in options)
        {
            Player.SetSettingNodeToggle(option);
            // The restart makes the check read the stored option instead of the one in memory.
            game.Restart();
            Assert.Equal([option], options.Where(other => !Player.IsOn(other)));
            Assert.Equal(option == SettingType.Music, GameEntry.Sound.IsMuted(SoundGroups.Music));
            // Flipping back leaves every option on, which the next round relies on when it expects
            // a single one to be off.
            Player.SetSettingNodeToggle(option);
        }
    }

    [Fact]
    public void TheArenaFollowsTheChosenFoodAndFallsBackToTheFirstBoard()
    {
        using var game = Driver.Start();
        Assert.Equal((int)FoodType.Vegetables, Player.RandomFoodInfo().Type);

        Player.SetFoodType((int)FoodType.Cake);
        // No board has id 999, so the name has to come from the first row of the table.
        Player.SetMapID(999);

        Assert.Equal([(int)FoodType.Cake], Player.CurrFood.Select(food => food.Type).Distinct());
        Assert.Equal(Tables.All<ZKMapItemInfo>()[0].GameSpriteAsset, Player.GetMapName());
    }

    [Fact]
    public void TheFreeGemsReturnAtMidnight()
    {
        using var game = Driver.Start();
        Player.ResetFreeDiamond();

        // The game starts at noon, so this stops ten seconds before midnight and the next skip
        // ends ten seconds after it.
        game.Skip(12 * 3600 - 10);
        Assert.False(Player.HasFreeDiamond());
        game.Skip(20);
        Assert.True(Player.HasFreeDiamond());
    }

    [Fact]
    public void ATalentStopsAtItsCapAndCountsOnlyTheLevelsGained()
    {
        using var game = Driver.Start();
        var info = Tables.Row<ZKTalentInfo>(Talents.Nutrient)!;

        Player.UpgradeTalent(info.Id, TalentUpgradeTypes.Claim, TalentSources.Free, info.MaxLevel - 1);
        // The second argument asks about levels to come: one below the cap is not the maximum yet,
        // but would be with one more.
        Assert.Equal((false, true), (Player.IsMaxTalent(info), Player.IsMaxTalent(info, 1)));
        // Only one of these five levels fits, and the call after it gains nothing. The statistic
        // must therefore end at MaxLevel, not at the number of levels asked for.
        Player.UpgradeTalent(info.Id, TalentUpgradeTypes.Claim, TalentSources.Free, 5);
        Player.UpgradeTalent(info.Id, TalentUpgradeTypes.Claim, TalentSources.Free, 1);

        Assert.Equal(info.BaseValue + info.UpgradeValue * info.MaxLevel, Player.GetTalentValue(info.Id));
        Assert.Equal(info.MaxLevel, ZKPlayerDataManager.Instance.GetValue(Statistics.TalentLevels));
        Assert.Equal("120%", Player.GetTalentValueString(info.Id, 120));
    }

    /// <summary>
    /// At level one the two talents are worth 1.5 + 1 = 2.5 and 2.5 + 1 = 3.5. Halves go to the
    /// even neighbour, giving 2 and 4; rounding halves up would give 3 and 4.
    /// </summary>
    [Fact]
    public void AGoodsTalentRoundsHalvesToEven()
    {
        using ExtraRows rows = new("TalentInfo", "901|||||2|1.5|1|0|11009|0", "902|||||2|2.5|1|0|11011|0");
        using var game = Driver.Start(new() { AssetOverlay = rows.Folder });

        Player.UpgradeTalent(901, TalentUpgradeTypes.Claim, TalentSources.Free, 1);
        Player.UpgradeTalent(902, TalentUpgradeTypes.Claim, TalentSources.Free, 1);

        Assert.Equal(2, PropService.Instance.GetCount(PropType.Magnet));
        Assert.Equal(4, PropService.Instance.GetCount(PropType.Visibility));
    }

    /// <summary>
    /// The first language is what the locale means, the second what the game can show, with English
    /// as the fallback when no texts are offered. Encoding endings are ignored, and in zh-Hans-HK
    /// the script settles the choice.
    /// </summary>
    [Theory]
    [InlineData("de_AT.UTF-8", Language.German, Language.German)]
    [InlineData("pt_BR", Language.PortuguesePortugal, Language.English)]
    [InlineData("zh_TW", Language.ChineseTraditional, Language.English)]
    [InlineData("zh-Hans-HK", Language.ChineseSimplified, Language.ChineseSimplified)]
    [InlineData("ja_JP.UTF-8", Language.Japanese, Language.Japanese)]
    [InlineData("hi_IN", Language.Hindi, Language.Hindi)]
    [InlineData("ar_EG", Language.Arabic, Language.Arabic)]
    [InlineData("fi_FI", Language.Finnish, Language.English)]
    [InlineData("", Language.English, Language.English)]
    public void TheSystemsLocaleChoosesALanguageThatHasTexts(string locale, Language system, Language chosen)
    {
        var offered = ShippedContent.Ids<ZKLanguageTypeInfo>().Select(id => (Language)id);
        Assert.Equal(system, LocalizationJsonHelper.SystemLanguage(locale));
        Assert.Equal(chosen, DeviceLanguage.FromLocale(locale, offered));
    }
}
