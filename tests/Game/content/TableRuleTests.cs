/*
 * Checks relations inside and between the shipped tables, such as odds against the text that
 * states them, or rewards against the skins they must cover. Rows come from ShippedContent, and a
 * test either recomputes a value from several columns or compares sets of ids.
 * AssertCountedFromOne and AssertRising hold the two ordering rules that the tests share. The
 * limits in the constants are stated here and not read from the game, so they must be kept in step
 * with it by hand.
 */
using static Coilnest.Game.Tests.ShippedContent;

namespace Coilnest.Game.Tests;

/// <summary>What the code takes for granted of the tables: a row that breaks it can hang or trap the player.</summary>
public class TableRuleTests
{
    private const int TutorialNutrient = 20;
    private const int ArenaCells = 15;
    private const int TasksPerDay = 4;

    [Fact]
    public void TheWheelsRulesTellItsTruePrizesAndOdds()
    {
        var slots = Rows<ZKLuckyWheelInfo>();
        int total = slots.Sum(slot => slot.Weight);
        // The first slot is left out because the text names it first whatever its weight; the
        // others follow from likeliest to rarest, and equal weights keep their table order.
        var listed = slots.Skip(1).OrderByDescending(slot => slot.Weight).ToList();
        // The text is cut at each '#', and what precedes the first one is dropped as a heading.
        // Each remaining line is a prize and its odds with '|' between them.
        var lines = EnglishTexts["4028"].Split('#')[1..].Select(line => line.Split('|')).ToList();

        Assert.Equal(listed.Prepend(slots[0]).Select(Odds), lines.Select(line => line[1]));
        // Zip would stop at the shorter list without complaint, but the equality above has already
        // shown that both are equally long.
        Assert.All(listed.Zip(lines.Skip(1)), pair => AssertNames(Reward(pair.First.RewardData)[0], pair.Second[0]));
        // A skin won on the wheel repeats the weight of the first slot in its Cost, so a change of
        // that weight must reach these skins too.
        Assert.All(
            Rows<ZKSkinInfo>().Where(skin => skin.CostType == SkinCostType.LuckyWheel),
            skin => Assert.Equal(slots[0].Weight, skin.Cost));

        // A weight of 5 in a total of 200 gives "2.5%" and 20 gives "10%", as the format drops a
        // zero decimal. The invariant culture keeps the point on any machine.
        string Odds(ZKLuckyWheelInfo slot) => FormattableString.Invariant($"{100.0 * slot.Weight / total:0.#}%");

        static void AssertNames(GoodsData prize, string text)
        {
            string name = EnglishTexts[$"{Row<ZKGoodsInfo>(prize.gid).LanguageId}"];
            // Only the start of the line is compared: an amount above 1 stands before the name, a
            // single prize has the name alone, and further words may follow.
            Assert.StartsWith(prize.nums > 1 ? $"{prize.nums} {name}" : name, text, StringComparison.OrdinalIgnoreCase);
        }
    }

    [Fact]
    public void EverySkinCanBeObtained()
    {
        // The ladder is left out: no match feeds it.
        List<string> rewards =
        [
            .. Column((ZKLevelInfo level) => Row<ZKGoodsInfo>(level.LevelReward).ExtraData),
            Row<ZKShopInfo>(ShopPacks.FirstWeek).Reward,
        ];
        // For UnlockSkin goods, nums is the id of the skin and not an amount, which is why it can
        // be joined with the Skin column of the sign-in days.
        var granted = rewards.SelectMany(Reward).Where(goods => goods.gid == PropType.UnlockSkin).Select(goods => goods.nums)
            .Concat(Column((ZKSignInInfo day) => day.Skin));
        var byOtherMeans = Rows<ZKSkinInfo>()
            .Where(skin => skin.CostType is SkinCostType.Free or SkinCostType.Hatched or SkinCostType.LuckyWheel)
            .Select(skin => skin.Id);

        // What remains after both subtractions is a skin that nothing gives. Granted ids that
        // match no skin have no effect on the result.
        AssertNoneMissing("ways to get the skins", Ids<ZKSkinInfo>().Except(granted).Except(byOtherMeans));
        Assert.Equal(SkinIds.Default, Assert.Single(Rows<ZKSkinInfo>(), skin => skin.CostType == SkinCostType.Free).Id);

        // Rivals on the ladder wear any of these.
        AssertRows<ZKSkinInfo>(Enumerable.Range(1, 44));
    }

    [Fact]
    public void EveryEggCanBeHatchedDuringTheTutorial()
    {
        Assert.Equal([1, 2, 3, 4, 5], Column((ZKEggTypeInfo egg) => egg.Quality));
        Assert.All(Rows<ZKEggTypeInfo>(), egg =>
        {
            Assert.InRange(egg.CostNutrient, 1, TutorialNutrient);
            // The longest time allowed is 86,399, one less than the seconds in a day.
            Assert.InRange(egg.CostTime, 1, TimeSpan.SecondsPerDay - 1);

            // A combine draws until it meets another skin than the one given up.
            var skins = Rows<ZKSkinInfo>().Where(skin => skin.CostType == SkinCostType.Hatched);
            Assert.True(skins.Count(skin => skin.Quelity == egg.Quality) >= 2);
        });
    }

    [Fact]
    public void EveryDrawOfATemperamentWeighsThemAll()
    {
        List<int[]> draws =
        [
            .. Column((ZKTestAIInfo bracket) => bracket.AiTypeWeight),
            .. Rows<ZKRankInfo>()
                .SelectMany(row => new[] { row.RankAI1, row.RankAI2, row.RankAI3, row.RankAI4, row.RankAI5 }),
        ];
        var temperaments = Rows<ZKAItypeInfo>().Count;
        // There must be one weight for each temperament. Single weights may be 0, but a sum of 0
        // would leave nothing to draw.
        Assert.All(draws, weights => Assert.True(weights.Length == temperaments && weights.Sum() > 0));
        // Groups keep table order, so within a game mode each bracket must start at a higher score
        // than the one before.
        Assert.All(Rows<ZKTestAIInfo>().GroupBy(row => row.GameMode, row => row.Score), AssertRising);
    }

    [Fact]
    public void SurvivalShrinksAndThinsTheFieldBeforeItsLastStageEnds()
    {
        const float StageSeconds = 35;
        const int AlwaysOnTheArena = 9;
        AssertCountedFromOne<ZKSurvivalGameInfo>();
        var stages = Rows<ZKSurvivalGameInfo>();
        // Read backwards and closed with the full arena, the widths must rise strictly. Widths 12,
        // 10, 8 become 8, 10, 12, 15 and pass; a first stage of 15 would fail, as it shrinks
        // nothing.
        AssertRising(stages.Reverse().Select(stage => (int)stage.Width).Append(ArenaCells));
        Assert.All(stages, stage => Assert.Equal((int)stage.Width, stage.Height));

        // From 100 snakes, each stage removes one for every MaxAiReduce seconds, but stops at its
        // target. With MaxAiReduce 2, a stage removes 17 and leaves 83, or 90 if its target is 90.
        var roster = stages.Aggregate(100, (left, stage) =>
            Math.Max(stage.TargetAiNum, left - (int)(StageSeconds / stage.MaxAiReduce)));
        Assert.InRange(roster, 1, AlwaysOnTheArena);
    }

    [Fact]
    public void TheArenaHasFoodAndPickUps()
    {
        Assert.Equal([0, 1, 2], Column((ZKFoodInfo food) => food.Type).Distinct().Order());

        // Survival leaves out the second kind, which must be the wide view.
        var spawned = Rows<ZKPropInfo>().Where(pickUp => pickUp.Type == 1).Select(pickUp => pickUp.Id);
        // Pick-ups of type 1 are ordered by id, so a new one with an id below Vision would push it
        // from second place.
        Assert.Equal([Talents.Speed, Talents.Vision], spawned.Order().Take(2));
        AssertRows<ZKMapItemInfo>(3);
        Assert.NotEmpty(Row<ZKParamInfo>(1001).Value);
        // These values are stored as text, and one that is not a whole number fails the test by
        // throwing in Parse.
        Assert.All([1003, 1004, 1005], id => Assert.True(int.Parse(Row<ZKParamInfo>(id).Value) > 0));
    }

    [Fact]
    public void TalentsAgreeWithTheUpgradeScreenAndNeverReachZero() => Assert.All(Rows<ZKTalentInfo>(), talent =>
    {
        float ValueAt(int level) => talent.BaseValue + talent.UpgradeValue * level;
        // The value changes evenly with the level, so testing both ends covers the levels between.
        // A base of 10 with a step of -0.5 ends at 5 after ten levels.
        Assert.True(ValueAt(0) > 0 && ValueAt(talent.MaxLevel) > 0);

        // A talent without a pick-up of the same id has no counterpart to compare with and ends
        // here.
        if (Rows<ZKPropInfo>().FirstOrDefault(row => row.Id == talent.Id) is not { } pickUp)
            return;
        // The row id serves as the level, so row 3 must add exactly three steps of UpgradeValue to
        // the pick-up's duration.
        foreach (var level in Rows<ZKCultivateInfo>())
            Assert.Equal(ValueAt(level.Id), pickUp.Duration + level.Increase);
    });

    [Fact]
    public void ProgressNeverWaitsForWhatCannotHappen()
    {
        AssertCountedFromOne<ZKLevelInfo>();
        AssertCountedFromOne<ZKMergeInfo>();
        AssertCountedFromOne<ZKTaskBoxsInfo>();
        AssertCountedFromOne<ZKOnLineTakInfo>();
        AssertCountedFromOne<ZKSignInInfo>();
        AssertCountedFromOne<ZKRankInfo>();
        AssertRising(Column((ZKLevelInfo level) => level.Exp));
        // Zero counts as a value too, so at most one level may have key 0.
        Assert.Distinct(Column((ZKLevelInfo level) => level.LevelRewarKey));

        // The merge level is always 0.
        Assert.All(Rows<ZKLevelInfo>(), level => Assert.Equal(0, level.MergeLevel));
        Assert.All(Rows<ZKUnlockFormInfo>(), feature => Assert.Equal(0, feature.MergeLevel));

        Assert.All(Rows<ZKMergeInfo>(), level => Assert.True(level.IncomeSpan > 0));
        Assert.True(Rows<ZKTaskInfo>().Count(task => task.ActivityId == 0) >= TasksPerDay);
        Assert.DoesNotContain(Rows<ZKTaskInfo>(), task => task.EventId == TaskEvents.GemPickedUp);
        // A box that asked for five tasks could not be reached on a day that offers four.
        Assert.All(Rows<ZKTaskBoxsInfo>(), box => Assert.InRange(box.Count, 1, TasksPerDay));
        // Within a chain each target must exceed the one before, or a step would be complete as
        // soon as it began.
        Assert.All(Rows<ZKTaskSystemInfo>().GroupBy(row => row.TaskType, row => row.TaskTarget), AssertRising);
        Assert.All(Rows<ZKTaskSystemInfo>(), challenge => Assert.True(int.TryParse(challenge.TaskNameKey, out _)));
    }

    [Fact]
    public void FormGroupsLetFormsStack()
    {
        static string Group(UIFormId id) => Row<ZKUIFormInfo>((int)id).UIGroupName;

        // "Third" refuses a second form without a word, and a refused reward is lost.
        var exclusive = Rows<ZKUIFormInfo>().Where(form => form.UIGroupName == "Third");
        Assert.Equal([UIFormId.QuitForm], exclusive.Select(form => (UIFormId)form.Id));

        // The lobby tutorial goes on only when the collection's closing reveals the lobby.
        Assert.Equal(Group(UIFormId.HomeForm), Group(UIFormId.MuseumForm));
        Assert.DoesNotContain(Rows<ZKUIFormInfo>(), form => form.PauseCoveredUIForm);
    }

    /// <summary>
    /// Requires ids 1, 2, 3 and so on in table order: 1, 2, 4 fails against 1, 2, 3. The table must
    /// have rows, because an empty one would equal an empty range.
    /// </summary>
    private static void AssertCountedFromOne<T>() where T : ZKModelBase, new()
    {
        Assert.NotEmpty(Ids<T>());
        Assert.Equal(Enumerable.Range(1, Ids<T>().Count), Ids<T>());
    }

    /// <summary>
    /// Requires each value to exceed the one before. For 10, 20, 20 Distinct leaves two values
    /// against three, so repeats fail as well as drops. The sequence is read more than once and
    /// must give the same values each time.
    /// </summary>
    private static void AssertRising(IEnumerable<int> values) => Assert.Equal(values.Distinct().Order(), values);
}
