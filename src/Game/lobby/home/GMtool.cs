/*
 * Builds a row of cheat buttons and wires each to the game's own services, so that what they grant
 * goes through the same calls as ordinary play. Panel creates the nodes and attaches the
 * behaviour; OnCreate then finds the buttons by name, so the names on both sides must agree.
 * Handlers that change eggs, nutrient or skins finish by pushing a notice for the lobby to redraw.
 */
using static Coilnest.Game.Kit;

namespace Coilnest.Game;

/// <summary>The debug panel along the lobby's bottom edge, shown when the configuration sets <c>IsGM</c>.</summary>
public sealed class GMtool : Behaviour
{
    public const string PanelName = "GMtool";

    private const int Nutrient = 999;
    private const int Gems = 5000;
    private const float FlyRadius = 1000;
    public static Node Panel() => Row(PanelName, 10, EggQualities.All.Select(EggButton))
        .Holding(
            Cheat("AddNutrient", NutrientIcon),
            Cheat("AddGold", GemIcon),
            Cheat("UnLockSkin", "Icons/snake"),
            Cheat("OnLineTaskBtn", "Icons/clock"),
            Cheat("AdTestBtn", "Icons/video")
                .Holding(Group("TimeNode", Value("Text_Name", 110, 18)).At(Anchors.Top, 0, 16)))
        .Dock(Anchors.Bottom, 395, 2).With<GMtool>();

    public static void UnlockAllSnake()
    {
        // Walks a copy of the keys, so the loop does not depend on the dictionary staying
        // unchanged while skins are added. Only ids that already have a key there are reached.
        foreach (int id in SkinService.Instance.SnakeSkinData.mSkinCountDic.Keys.ToList())
            SkinService.Instance.AddSkinInternal(id, 1);
    }

    public void OnAddWhiteEggBtnClick() => AddEgg(EggQualityType.White);

    public void OnAddGreenEggBtnClick() => AddEgg(EggQualityType.Green);

    public void OnAddBuleEggBtnClick() => AddEgg(EggQualityType.Blue);

    public void OnAddPurpleEggBtnClick() => AddEgg(EggQualityType.Purple);

    /// <summary>
    /// Orange here means Yellow, the best quality; its button is therefore named AddYellowEgg.
    /// </summary>
    public void OnAddOrangeEggBtnClick() => AddEgg(EggQualityType.Yellow);

    public void OnAddNutrientEggBtnClick()
    {
        CurrencyManager.PlusNutrient(Nutrient);
        AwardFlyAniManager.FlyNutrientToPos(Screen.Center, Nutrient, FlyRadius);
        RefreshHome();
    }

    public void OnUnLockSkinBtnClick()
    {
        UnlockAllSnake();
        RefreshHome();
    }

    /// <summary>
    /// Static, so unlike the other grants it has no instance to push the refresh notice from.
    /// </summary>
    public static void AddGold()
    {
        CurrencyManager.PlusGold(Gems);
        AwardFlyAniManager.FlyGoldToPos(Screen.Center, Gems, FlyRadius);
    }

    protected override void OnCreate()
    {
        Node.OnClick(EggButtonName(EggQualityType.White), OnAddWhiteEggBtnClick);
        Node.OnClick(EggButtonName(EggQualityType.Green), OnAddGreenEggBtnClick);
        Node.OnClick(EggButtonName(EggQualityType.Blue), OnAddBuleEggBtnClick);
        Node.OnClick(EggButtonName(EggQualityType.Purple), OnAddPurpleEggBtnClick);
        Node.OnClick(EggButtonName(EggQualityType.Yellow), OnAddOrangeEggBtnClick);
        Node.OnClick("AddNutrient", OnAddNutrientEggBtnClick);
        Node.OnClick("UnLockSkin", OnUnLockSkinBtnClick);
        Node.OnClick("AddGold", AddGold);
        Node.OnClick("OnLineTaskBtn", OnLineReward.OnOnLineTaskBtnClick);
    }

    /// <summary>
    /// Shared by Panel and OnCreate, which keeps the two in step: White gives "AddWhiteEgg".
    /// </summary>
    private static string EggButtonName(EggQualityType quality) => $"Add{quality}Egg";

    private static Node EggButton(EggQualityType quality) => Cheat(EggButtonName(quality), quality.Sprite());

    private static Node Cheat(string name, string icon) => IconButton(name, icon, Hue.Slate, 52);

    private void AddEgg(EggQualityType quality)
    {
        // Counts as an egg obtained for tasks and statistics, and goes to storage when no nest is
        // empty.
        HatchEggService.Instance.AddEggToList(quality);
        RefreshHome();
    }

    private void RefreshHome() => ZKNotification.Push(this, EventId_Home, Notice.RefreshHome);
}
