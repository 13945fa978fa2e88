/*
 * Checks the data tables that the game ships for the rows, ids and column values that other code
 * refers to by number. Each test reads through the helpers imported from ShippedContent, by id
 * with Row and AssertRows or over a whole table with Rows, Ids and Column, and keeps no state of
 * its own. Exact sequences pin ids together with their order, while lower bounds leave a table
 * room to grow. Several checks join two tables, so an edit to one table can call for an edit to
 * another.
 */
using System.Text.Json.Nodes;
using static Coilnest.Game.Tests.ShippedContent;

namespace Coilnest.Game.Tests;

/// <summary>
/// The rows that screens, draws and rewards count on, table by table: a table that lacks one shows a gap or a raw key,
/// or gives the player nothing to aim for.
/// </summary>
public class TableRowTests
{
    /// <summary>
    /// EnoughHatchable, Nicknames, Rivals, AnimatedHeads and DailyTasks are lower bounds, so rows
    /// may be added; Temperaments and FaceIcons are compared exactly.
    /// </summary>
    private const int EnoughHatchable = 5;
    private const int Temperaments = 7;
    private const int Nicknames = 300;
    private const int Rivals = 30;
    private const int AnimatedHeads = 12;
    private const int FaceIcons = 6;
    private const int DailyTasks = 12;

    [Fact]
    public void TheGameShipsItsTablesAsTextWithoutTheTestAids()
    {
        var scene = JsonNode.Parse(File.ReadAllText(Path.Join(AssetFolder, "GameMain/Configs/Scene.json")))!;
        // Interpolation turns an absent setting into empty text, which fails the comparison,
        // whereas an absent IsGM throws at the cast.
        Assert.Equal(
            ("Package", "Text", false),
            ($"{scene["ResourceMode"]}", $"{scene["LoadType"]}", (bool)scene["mCustomDic"]!["IsGM"]!));
        Assert.All(ZKDataTableNameList.DataTableNames, name => Assert.StartsWith("#", TableText(name)));

        // A text stands in one dictionary only, so that the two never disagree.
        Assert.Empty(BuiltInTexts.Keys.Intersect(EnglishTexts.Keys));
    }

    [Fact]
    public void TheMatchHasItsEntitiesTemperamentsPickUpsFoodBoardsAndNames()
    {
        AssertRows<ZKEntityInfo>(1001, 3001, 4002, 8002, 8003, 10001, 10002);

        Assert.Equal(Enumerable.Range(1, Temperaments), Ids<ZKAItypeInfo>());
        var sharpening = Rows<ZKAItypeInfo>().ToList();
        // Sorting must leave the table as it is, so an interval may stay equal or fall as the id
        // grows, but not rise: 3, 2, 2 for ids 1 to 3 passes, while 2, 3 would be swapped and
        // fail.
        Assert.Equal(sharpening.OrderByDescending(row => row.FindInterval).ThenBy(row => row.Id), sharpening);
        Assert.Equal(sharpening.OrderByDescending(row => row.DodgeInterval).ThenBy(row => row.Id), sharpening);

        AssertRows<ZKPropInfo>(1, 2, 3, 4, 5, 6, 7, 9);
        Assert.Equal(0, Row<ZKPropInfo>(7).Type);

        // GroupBy yields a group only for a type that has rows; which types must exist is pinned
        // in TableRuleTests.
        Assert.All(Rows<ZKFoodInfo>().GroupBy(food => food.Type), kinds => Assert.True(kinds.Count() >= 6));
        Assert.All(Rows<ZKFoodInfo>(), food => Assert.Contains('/', food.AssetName));

        Assert.Equal(Enumerable.Range(1, 5), Ids<ZKSurvivalGameInfo>());
        // Only a whole number equals its own rounding: 12 passes, 12.5 rounds to 12 and fails.
        // TableRuleTests casts Width to int and relies on nothing being cut off.
        Assert.All(Rows<ZKSurvivalGameInfo>(), stage => Assert.Equal(Math.Round(stage.Width), stage.Width));
        Assert.True(Ids<ZKMapItemInfo>().Count >= 4);

        Assert.True(Rows<ZKNameInfo>().Count >= Nicknames);
        var rivals = Rows<ZKRankingForm>();
        // Names are counted once each, so repeating a rival does not help to reach thirty.
        Assert.True(rivals.Select(rival => rival.Name).Distinct().Count() >= Rivals);
        Assert.All(rivals, rival => Assert.NotEmpty(rival.Icon));
    }

    [Fact]
    public void EverySkinIsItsOwnAndEveryQualityHatchesSeveral()
    {
        var skins = Rows<ZKSkinInfo>();
        // Range takes a start and a count, so the ids are 1 to 44 and then 2012 to 2016, in table
        // order.
        Assert.Equal([.. Enumerable.Range(1, 44), .. Enumerable.Range(2012, 5)], skins.Select(skin => skin.Id));
        Assert.Distinct(skins.Select(skin => skin.Name));
        Assert.Distinct(skins.Select(skin => skin.Des));
        Assert.Distinct(skins.Select(skin => skin.Icon));
        // Joining gives one string for each skin, so two skins clash only when their whole lists
        // match in the same order; sharing a single asset is allowed.
        Assert.Distinct(skins.Select(skin => string.Join(',', skin.IconAsset)));

        // The green, yellow and red teams wear these, one colour each.
        Assert.All([7, 4, 5], id => Assert.Single(Row<ZKSkinInfo>(id).IconAsset.Distinct()));

        var hatchable = skins.Where(skin => skin.CostType == SkinCostType.Hatched).GroupBy(skin => skin.Quelity);
        // A quality without hatchable skins forms no group and would slip past the count below, so
        // the five keys are checked first.
        Assert.Equal([1, 2, 3, 4, 5], hatchable.Select(quality => quality.Key).Order());
        Assert.All(hatchable, quality => Assert.True(quality.Count() >= EnoughHatchable, $"quality {quality.Key}"));
    }

    [Fact]
    public void TheWardrobeHasHeadsPartsReactionsAndAPortraitForEverySkin()
    {
        AssertRows<ZKSnakeBodyColorInfo>(20, 39);

        var faces = Rows<ZKFaceInfo>();
        Assert.True(faces.Count >= AnimatedHeads);
        AssertRows<ZKNewExpressionInfo>(faces.Select(face => face.Id));
        Assert.Single(faces, face => face.Cost == 0);
        // Faces that are free or not for sale are exempt; the others need six entries in each
        // list, which means five bars between them.
        Assert.All(faces.Where(face => face.IsSell && face.Cost > 0), face =>
        {
            Assert.Equal(FaceIcons, face.IconName.Split('|').Length);
            Assert.Equal(FaceIcons, face.ModelIds.Split('|').Length);
        });

        var parts = Rows<ZKStaticFaceInfo>();
        Assert.Equal([.. Enumerable.Range(1, 69), .. Enumerable.Range(101, 60)], parts.Select(part => part.Id));
        // Ids above 100 belong to part 1 and the rest to part 0, so id 115 must give (1, true) and
        // id 11 (0, true), where true stands for a positive cost.
        Assert.All(parts, part => Assert.Equal((part.Id > 100 ? 1 : 0, true), (part.Part, part.Cost > 0)));
        AssertRows<ZKStaticFaceInfo>(11, 115);

        Assert.Equal(Enumerable.Range(1, 7), Ids<ZKReactionInfo>());
        Assert.All(Rows<ZKReactionInfo>(), reaction => Assert.True(reaction.Cost > 0));
        Assert.Equal(Enumerable.Range(1, 10), Ids<ZKCultivateInfo>());

        var portraits = Rows<ZKPortraitInfo>().Where(portrait => portrait.Type == 1).Select(portrait => portrait.Id);
        // Portraits of type 1 carry the skin ids in the order of the skin table, so adding a skin
        // means adding its portrait at the same place.
        Assert.Equal(Ids<ZKSkinInfo>(), portraits);
        // Portrait 0 has no skin, and its type keeps it out of the sequence above.
        Assert.Equal(0, Row<ZKPortraitInfo>(0).Type);
        Assert.All(Rows<ZKPortraitInfo>(), portrait => Assert.Equal(2, portrait.Icon.Split('/').Length));
    }

    [Fact]
    public void TalentsAreTenLevelsOfSecondsOrPerCent() => Assert.All(Rows<ZKTalentInfo>(), talent =>
    {
        Assert.Equal((0, 10), (talent.LevelType, talent.MaxLevel));
        // Talents above 100 start from 100. The others share their id with a pick-up and start
        // from its duration, so changing that duration means changing BaseValue too.
        if (talent.Id > 100)
            Assert.Equal(100, talent.BaseValue);
        else
            Assert.Equal(Row<ZKPropInfo>(talent.Id).Duration, talent.BaseValue);
    });

    [Fact]
    public void GoodsStatisticsAndTheShopHaveTheRowsThatTheCodeNames()
    {
        AssertRows<ZKGoodsInfo>(11001, 11002, 11003, 11004, 11006, 11007, 11008, 11009, 11010, 11011, 11101, 11102);
        AssertRows<ZKGoodsInfo>(12001, 12002, 12003, 13001, 15001, 14018, 17001, 17002, 17003, 17004, 17005);
        Assert.All([PropType.UnlockSkin, PropType.UnlockIcon], id => Assert.Equal(GoodsTypes.Unique, Row<ZKGoodsInfo>(id).Type));
        Assert.Equal(GoodsTypes.Pack, Row<ZKGoodsInfo>(14018).Type);
        Assert.All(
            Column((ZKLevelInfo level) => level.LevelReward),
            id => Assert.Equal(GoodsTypes.Pack, Row<ZKGoodsInfo>(id).Type));
        Assert.DoesNotContain(Rows<ZKGoodsInfo>(), goods => goods.Type == 6);

        // The ids run from 1 to 19, 100 to 105 and 110 to 116.
        int[] reported = [.. Enumerable.Range(1, 19), .. Enumerable.Range(100, 6), .. Enumerable.Range(110, 7)];
        Assert.Equal(reported, Ids<ZKPlayerDataInfo>());
        Assert.All(Rows<ZKPlayerDataInfo>(), statistic => Assert.Equal(statistic.Id, statistic.DataType));
        Assert.Equal(2, Row<ZKPlayerDataInfo>(Statistics.BestScore).SaveType);
        Assert.All([8, 9], id => Assert.Equal(4, Row<ZKPlayerDataInfo>(id).SaveType));

        AssertRows<ZKShopInfo>(3000, 3010, 3020, 3101, 3102, 3103, 3201);
        Assert.Equal(0, Row<ZKShopInfo>(3000).Cost);
        var firstWeek = Reward(Row<ZKShopInfo>(ShopPacks.FirstWeek).Reward);
        // The order counts as well: the skin comes first, the diamonds second, and nothing
        // follows.
        Assert.Equal([PropType.UnlockSkin, PropType.Diamond], firstWeek.Select(goods => goods.gid));
        Assert.True(Reward(Row<ZKShopInfo>(ShopPacks.Skins).Reward).Count(goods => goods.gid == PropType.UnlockSkin) >= 2);

        Assert.True(BigNum.Parse(Row<ZKMergeInfo>(1).Price) <= 100);
    }

    [Fact]
    public void LevelsTasksLeaguesAndDailyRewardsGiveThePlayerSomethingToReach()
    {
        Assert.All(Rows<ZKLevelInfo>(), level =>
        {
            // Type repeats what the key says, 1 for a positive key and 0 otherwise, so the two
            // columns must be edited together.
            Assert.Equal(level.LevelRewarKey > 0 ? 1 : 0, level.Type);
            Assert.InRange(level.SubRank, 1, 10);
        });
        AssertRows<ZKUnlockFormInfo>(1001, 1002, 1003, 1004, 1005, 1006);

        var daily = Rows<ZKTaskInfo>().Where(task => task.ActivityId == 0).ToList();
        Assert.True(daily.Count >= DailyTasks);
        // Both ends are included, so the check leans on Kill and EggObtained being the lowest and
        // highest event ids allowed here.
        Assert.All(daily, task => Assert.InRange(task.EventId, TaskEvents.Kill, TaskEvents.EggObtained));

        var challenges = Rows<ZKTaskSystemInfo>();
        Assert.All(challenges, challenge =>
        {
            Assert.Equal(ChallengeManager.SystemType, challenge.SystemType);
            // The pattern "2 or 3" binds tighter than &&, so Show must be positive for either
            // popup value.
            Assert.True(challenge.Show > 0 && challenge.Popup is 2 or 3);
        });
        var chains = challenges.Select(challenge => challenge.TaskType).ToList();
        // Distinct keeps the order of first appearance, so each new chain must have a higher
        // number than those before it: 1, 1, 2, 3 passes and 2, 1 fails.
        Assert.Equal(chains.Distinct().Order(), chains.Distinct());
        Assert.Equal(1, chains.Min());
        Assert.DoesNotContain(challenges, challenge => challenge.PlayerDataId == 8);

        var leagues = Rows<ZKRankInfo>();
        Assert.Equal(Enumerable.Range(1, 5), leagues.Select(league => league.RankLevel));
        Assert.All(leagues, league => Assert.Equal(league.RankLevel, league.Id));

        // The best placement with a few kills does not promote at once.
        const int FirstPlace = 100;
        const int Kills = 5;
        // First place with five kills makes 100 + 3 * 5 = 115, so the second league must ask for
        // more than 115.
        Assert.True(FirstPlace + 3 * Kills < Row<ZKRankInfo>(2).RankScore);

        Assert.Equal(Enumerable.Range(1, 8), Ids<ZKLuckyWheelInfo>());
        Assert.True(Ids<ZKSignInInfo>().Count >= 7);
        // Each day's reward text must parse to at least one item, since an empty list would leave
        // that day without a prize.
        Assert.All(Rows<ZKSignInInfo>(), day => Assert.NotEmpty(Reward(day.Reward)));
        Assert.NotEmpty(Ids<ZKOnLineTakInfo>());
    }

    [Fact]
    public void EverySoundThatTheGamePlaysHasARow()
    {
        AssertRows<ZKMusicInfo>(1000, 1001);
        AssertRows<ZKSoundInfo>(100, 102, 103, 106, 107, 109, 111, 112, 113, 201, 202, 203, 206, 207);
        AssertRows<ZKSoundInfo>(301, 302, 303, 304, 308, 310, 311);
    }
}
