/*
 * Checks that the shipped tables agree with each other and with the constants, texts, pictures and
 * sound files they refer to. The tables are read through ShippedContent without starting the game.
 * Each test gathers the names or ids that something refers to and subtracts those that exist;
 * whatever remains is listed in the failure. A new column that refers to another table, a text or
 * a picture has to be added to the matching list here to be covered.
 */
using System.Reflection;
using static Coilnest.Game.Tests.ShippedContent;

namespace Coilnest.Game.Tests;

/// <summary>Every row, text and picture that a table or a constant names exists.</summary>
public class TableReferenceTests
{
    [Fact]
    public void EveryTableParses() => Assert.All(ZKDataTableNameList.DataTableNames, name =>
    {
        // The row type is known only by the table's name, so the generic table is put together by
        // reflection. The test asserts nothing more: a missing type or a bad row throws.
        var tableType = typeof(DataTable<>).MakeGenericType(DataTableExtension.FindRowType(name)!);
        ((DataTableBase)Activator.CreateInstance(tableType)!).ParseData(TableText(name));
    });

    [Fact]
    public void EveryNamedIdHasARow()
    {
        AssertRows<ZKGoodsInfo>(Constants(typeof(PropType)));
        AssertRows<ZKPlayerDataInfo>(Constants(typeof(Statistics)));
        AssertRows<ZKTalentInfo>(Constants(typeof(Talents)));
        // A sound constant may also name a piece of music, so ids found in the music table are
        // taken out first.
        AssertRows<ZKSoundInfo>(Constants(typeof(Sounds)).Except(Ids<ZKMusicInfo>()));
        AssertRows<ZKEntityInfo>(Constants(typeof(EntityTypes)));
        AssertRows<ZKShopInfo>(Constants(typeof(ShopPacks)));
        AssertRows<ZKSkinInfo>(Constants(typeof(SkinIds)));
        // The enum member and the asset must have the same name. An id without a member turns into
        // its digits and fails as well.
        Assert.All(Rows<ZKUIFormInfo>(), form => Assert.Equal(((UIFormId)form.Id).ToString(), form.AssetName));
    }

    [Fact]
    public void EverySoundHasItsFile() => AssertNoneMissing("sounds", Column((ZKSoundInfo row) => row.AssetName)
        .Concat(Column((ZKMusicInfo row) => row.AssetName))
        .Where(name => !File.Exists(Resource($"Sounds/{name}.ogg"))));

    [Fact]
    public void RowsNameRowsThatExist()
    {
        var skins = Rows<ZKSkinInfo>();
        // The ids of the customize table are themselves ids of body colours, as those of the face
        // table below are ids of expressions.
        AssertRows<ZKSnakeBodyColorInfo>(skins.SelectMany(skin => skin.IconAsset).Concat(Ids<ZKCustomizeInfo>()));
        AssertRows<ZKNewExpressionInfo>(
            skins.Select(skin => skin.ExpressionID).Where(id => id > 0).Concat(Ids<ZKFaceInfo>()));
        // Portrait 0 has to exist even if no skin uses it. For expressions and sign-in skins, by
        // contrast, 0 means none and is left out.
        AssertRows<ZKPortraitInfo>(skins.Select(skin => skin.Icon).Append(0));
        AssertRows<ZKSkinInfo>(Column((ZKMergeInfo row) => row.Skin));
        AssertRows<ZKSkinInfo>(Column((ZKSignInInfo day) => day.Skin).Where(id => id > 0));
        AssertRows<ZKPlayerDataInfo>(Column((ZKTaskSystemInfo row) => row.PlayerDataId));
        // The first set is the allowed one: a task may use only known events, but an event without
        // a task is fine.
        Assert.Subset(Constants(typeof(TaskEvents)).ToHashSet(), Column((ZKTaskInfo task) => task.EventId).ToHashSet());
    }

    [Fact]
    public void EveryRewardHoldsGoodsThatCanBeGranted()
    {
        // Packs and level rewards keep their goods in the ExtraData of a goods row; a level only
        // holds that row's id, and Row throws if there is none.
        List<string> rewards =
        [
            .. Rows<ZKGoodsInfo>().Where(goods => goods.Type == GoodsTypes.Pack).Select(pack => pack.ExtraData),
            .. Column((ZKLevelInfo level) => Row<ZKGoodsInfo>(level.LevelReward).ExtraData),
            .. Column((ZKLuckyWheelInfo slot) => slot.RewardData),
            .. Column((ZKOnLineTakInfo step) => step.Reward),
            .. Column((ZKRankInfo league) => league.OrdinaryReward),
            .. Column((ZKShopInfo offer) => offer.Reward),
            .. Column((ZKSignInInfo day) => day.Reward),
            .. Column((ZKTaskBoxsInfo box) => box.Reward),
            .. Column((ZKTaskInfo task) => task.Reward),
            .. Column((ZKTaskSystemInfo challenge) => challenge.Reward),
        ];
        // Checked first, since an empty reward would add nothing to the list below and slip
        // through its checks.
        Assert.All(rewards, reward => Assert.NotEmpty(Reward(reward)));

        var goods = rewards.SelectMany(Reward).ToList();
        AssertRows<ZKGoodsInfo>(goods.Select(entry => entry.gid));
        // For an unlocked skin, nums holds the id of the skin and not an amount.
        AssertRows<ZKSkinInfo>(goods.Where(entry => entry.gid == PropType.UnlockSkin).Select(entry => entry.nums));
        Assert.DoesNotContain(goods, entry => entry.nums <= 0);

        // The inventory would count these two eggs instead of laying them.
        Assert.DoesNotContain(goods, entry => entry.gid is PropType.PurpleEgg or PropType.OrangeEgg);
    }

    [Fact]
    public void EveryTextKeyOfARowExists()
    {
        List<string> withValue =
        [
            .. Column((ZKTalentInfo talent) => talent.Des),
            .. Column((ZKTaskSystemInfo challenge) => challenge.TaskNameKey),
        ];
        List<string> plain =
        [
            .. Column((ZKGoodsInfo goods) => goods.LanguageId),
            .. Column((ZKLevelInfo level) => $"Rank_{level.Rank}"),
            .. Column((ZKSkinInfo skin) => skin.Name),
            .. Column((ZKSkinInfo skin) => skin.Des),
            .. Column((ZKTalentInfo talent) => talent.Name),
            .. Column((ZKTaskInfo task) => task.LanguageId),
            .. Column((ZKUnlockFormInfo feature) => feature.Des),
        ];

        // Has to precede the look-ups below, which would throw on a missing key without listing
        // the rest.
        AssertNoneMissing("texts", plain.Concat(withValue).Except(EnglishTexts.Keys));
        // These texts are filled with a value and need a place for it. The plain ones are shown as
        // they are, so a brace would reach the player.
        Assert.All(withValue, key => Assert.Contains("{0}", EnglishTexts[key]));
        Assert.All(plain, key => Assert.DoesNotContain("{", EnglishTexts[key]));
    }

    [Fact]
    public void EveryPictureOfARowExists()
    {
        // Brings the columns to the "atlas/sprite" form of PictureNames. Some hold it whole,
        // others only a part that is completed here. A face may list several icons: path "A/" with
        // "x|y" gives "A/x" and "A/y".
        List<string> named =
        [
            .. Column((ZKCustomizeInfo colour) => colour.IconAsset),
            .. Column((ZKEggTypeInfo egg) => $"Common/ui_Com_Egg_{egg.Quality}"),
            .. Rows<ZKFaceInfo>().SelectMany(face => face.IconName.Split('|').Select(icon => face.AssetPath + icon)),
            .. Column((ZKFoodInfo food) => $"Food_{food.AssetName}"),
            .. Column((ZKGoodsInfo goods) => goods.Icon),
            .. Column((ZKLevelInfo level) => $"Common/ui_Com_badge_{level.Rank}"),
            .. Rows<ZKMapItemInfo>().SelectMany(board => new[] { board.IconAsset, board.GameSpriteAsset }),
            .. Column((ZKMergeInfo level) => $"Snake_Icon/{level.Icon}"),
            .. Column((ZKPortraitInfo portrait) => portrait.Icon),
            .. Rows<ZKPropInfo>().SelectMany(pickUp => new[] { pickUp.AssetName, pickUp.Icon }),
            .. Column((ZKRankInfo league) => $"Ranking/ui_Ranking_badge_{league.RankLevel}"),
            .. Column((ZKRankingForm rival) => rival.Icon),
            .. Column((ZKReactionInfo reaction) => $"Common_Reaction/{reaction.AssetPath}"),
            .. Column((ZKSnakeBodyColorInfo colour) => $"Snake_Body/{colour.AsssetName}"),
            .. Column((ZKStaticFaceInfo part) => $"{part.Atlas}/{part.AssetPath}"),
            .. Column((ZKTalentInfo talent) => talent.Icon),
            .. Column((ZKTaskInfo task) => task.Icon),
        ];
        AssertNoneMissing("pictures", named.Except(PictureNames));
    }

    /// <summary>
    /// Takes the public int constants of a class. IsLiteral leaves out static fields that are not
    /// const, and OfType drops constants of other types, such as strings.
    /// </summary>
    private static IEnumerable<int> Constants(Type holder) => holder
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(field => field.IsLiteral)
        .Select(field => field.GetRawConstantValue())
        .OfType<int>();
}
