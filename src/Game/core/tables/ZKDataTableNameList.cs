/*
 * Lists table names in the form that DataTableExtension.LoadDataTable accepts: it puts
 * "Coilnest.Game.ZK" before the name to find the row class, so "MusicInfo" leads to ZKMusicInfo. A
 * name without such a class is refused with a warning, and no load event follows.
 */
namespace Coilnest.Game;

/// <summary>The design tables that start-up loads. The row type of each is its name behind "ZK".</summary>
public static class ZKDataTableNameList
{
    /// <summary>
    /// The class lookup is case-sensitive, so "AItypeInfo" must keep its spelling.
    /// </summary>
    public static IReadOnlyList<string> DataTableNames { get; } =
    [
        "AItypeInfo", "CultivateInfo", "CustomizeInfo", "EggTypeInfo", "EntityInfo", "ExpressionInfo", "FaceInfo",
        "FoodInfo", "FxInfo", "GoodsInfo", "LanguageTypeInfo", "LevelInfo", "LuckyWheelInfo", "MapItemInfo",
        "MergeInfo", "MusicInfo", "NameInfo", "NewExpressionInfo", "OnLineTakInfo", "ParamInfo", "PlayerDataInfo",
        "PortraitInfo", "PropInfo", "RankInfo", "RankingForm", "ReactionInfo", "SceneInfo", "ShopInfo", "SignInInfo",
        "SkinInfo", "SnakeBodyColorInfo", "SoundInfo", "StaticFaceInfo", "SurvivalGameInfo", "TalentInfo",
        "TaskBoxsInfo", "TaskInfo", "TaskSystemInfo", "TestAIInfo", "UIFormInfo", "UnlockFormInfo",
    ];
}
