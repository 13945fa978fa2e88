namespace Coilnest.Game;

// The buttons that lead to other screens.
public sealed partial class HomeForm
{
    private const float PlayGuideDelay = 0.6f;

    private static readonly (string Path, UIFormId Form)[] Doors =
    [
        ("Contain/PlayerNode", UIFormId.StatisticsForm),
        ("Contain/PlayerNode/Button_Player", UIFormId.LevelPassForm),
        ("Contain/TopNode/SettingBtn", UIFormId.SettingForm),
        ("Contain/LeftBtnNode/SignBtn", UIFormId.SignInForm),
        ("Contain/LeftBtnNode/TaskBtn", UIFormId.SevenDayTaskForm),
        ("Contain/LeftBtnNode/TurntableBtn", UIFormId.TurnTableForm),
        ("Contain/LeftBtnNode/TalentBtn", UIFormId.TalentForm),
        ("Contain/RightBtnNode/RankingBtn", UIFormId.RankForm),
        ("Contain/RightBtnNode/NoADBtn", UIFormId.NoAdForm),
    ];

    /// <summary>The buttons of the left menu that a row of the unlock table can hold back.</summary>
    private static readonly (string Button, int Feature)[] Unlockables =
        [("TaskBtn", 1001), ("SignBtn", 1002), ("TurntableBtn", 1004), ("TalentBtn", 1005)];

    /// <summary>Shows the buttons of the features that are unlocked, and announces the new ones.</summary>
    public override void CheckBtnState()
    {
        var unlocks = UnlockService.Instance;
        foreach (var (name, feature) in Unlockables)
        {
            var button = Node.Find("Contain/LeftBtnNode").Find(name);
            button.Active = unlocks.GetSpecifiedFunctionState(feature);
            unlocks.AddSpecifiedFunctionData(feature, button.WorldPosition, showPopUp: true);
        }

        if (!unlocks.TryShowUnlock())
            UIManager.Instance.ShowForm();
        StartRoutine(WaitPlayGuide());
    }

    /// <summary>Where on the screen the button to a form lies; zero for a form that has none.</summary>
    public Vector2 GetPos(UIFormId form) =>
        Array.Find(Doors, door => door.Form == form).Path is { } path ? Node.Find(path).WorldPosition : Vector2.Zero;

    private static void OnSnakeNodeClick() => GameEntry.UI.OpenUIForm(
        UIFormId.SkinDetailForm, new AwardFlyData(SkinService.Instance.SnakeSkinData.mSkinId, CanFlyAni: true));

    /// <summary>
    /// After the announcements, points a player who has yet to try them at a first match or the modes.
    /// </summary>
    private IEnumerable<Wait> WaitPlayGuide()
    {
        yield return Wait.Seconds(PlayGuideDelay);
        yield return Wait.Until(() => UIManager.Instance.PlaceholderFormId.Count == 0);
        if (ZKPlayerDataManager.Instance.GetValue(Statistics.MatchesStarted) == 0)
            TipFinger.ClickTip(_quickGame.Node.WorldPosition);
        else if (!SDKManager.Instance.CommonData.FirstSelectMode)
            TipFinger.ClickTip(Node.Find(HomePaths.Modes).WorldPosition);
    }

    private void BindButtons()
    {
        foreach (var (path, form) in Doors)
            Node.OnClick(path, () => GameEntry.UI.OpenUIForm(form));

        Node.OnClick("Contain/TopNode/PromotionBtn", () => GameEntry.UI.OpenUIForm(UIFormId.PromotionForm, "home"));
        Node.OnClick("Contain/RightBtnNode/ShopButton", OnShop);
        Node.OnClick(HomePaths.Modes, OnBattleBtnClick);
        Node.OnClick("Contain/MiddleNode/QuickGameBtn", OnBtnLastGameClick);
        Node.OnClick("Contain/MiddleNode/ShowNode", OnSnakeNodeClick);
        Node.OnClick("Contain/MiddleNode/ShowNode/SkinBtn", OnCabinBtnClick);
        Node.OnClick(HomePaths.Collection, OnCabinBtnClick);
    }

    private void OnCabinBtnClick()
    {
        Tutorial.Advance(GuideStep.OpenMuseum, GuideStep.EquipSkin);
        Tutorial.Advance(CombineGuideStep.OpenMuseum, CombineGuideStep.OpenCombine);
        GameEntry.UI.OpenUIForm(UIFormId.MuseumForm);
    }
}
