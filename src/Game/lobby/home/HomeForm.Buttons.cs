namespace Coilnest.Game;

// The buttons that lead to other screens.
public sealed partial class HomeForm
{
    private const float PlayGuideDelay = 0.6f;

    private const string TaskButton = "Contain/LeftBtnNode/TaskBtn";
    private const string TurntableButton = "Contain/LeftBtnNode/TurntableBtn";

    /// <summary>The buttons of the left menu that a row of the unlock table can hold back.</summary>
    private static readonly (string Button, int Feature)[] Unlockables =
        [("TaskBtn", 1001), ("SignBtn", 1002), ("TurntableBtn", 1004), ("TalentBtn", 1005)];

    /// <summary>Set after a new merge level, while a hand may point at the next match.</summary>
    private bool _justUpgrade;

    /// <summary>Shows the buttons of the features that are unlocked, and announces the new ones.</summary>
    public override void CheckBtnState(bool isUpgrade)
    {
        _justUpgrade = isUpgrade;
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

    /// <summary>The player has done something else: the hand that followed a new merge level goes.</summary>
    public void ResetJustUpgrade()
    {
        if (!_justUpgrade)
            return;
        _justUpgrade = false;
        KillTipTween();
    }

    /// <summary>Ends the board's tutorial if it stands at this step, and with it the hand that shows the step.</summary>
    public void TryResetGuide(int step)
    {
        if (guideStep != step)
            return;
        guideStep = 0;
        RestHint();
    }

    public void OnPlayerClick() => OpenDoor(UIFormId.StatisticsForm, "main_profile_click");

    public void OnPlayerRankClick() => OpenDoor(UIFormId.LevelPassForm, "main_rank_click");

    public void OnSettingBtnClick() => OpenDoor(UIFormId.SettingForm, "main_setting_click");

    public void OnSignInClick() => OpenDoor(UIFormId.SignInForm, "main_signin_click");

    public void OnTaskBtnClick() => OpenDoor(UIFormId.SevenDayTaskForm, "main_task_click");

    public void OnTurnTableClick() => OpenDoor(UIFormId.TurnTableForm, "main_wheel_click");

    public void OnPromotionBtn() => OpenDoor(UIFormId.PromotionForm, userData: "home");

    /// <summary>Opens the talents, unless a pop-up is still fading in or out.</summary>
    public void OnTalentClick()
    {
        if (!AniHandle.isAniPlaying)
            OpenDoor(UIFormId.TalentForm, "main_talent_click");
    }

    public void OnRankingBtnClick() => OpenDoor(UIFormId.RankForm);

    public void OnNoADBtnClick()
    {
        ZKDebug.Log("[KD]---订阅免广告业务");
        OpenDoor(UIFormId.NoAdForm);
    }

    /// <summary>Opens the pop-up that sells nutrient, with no amount in mind.</summary>
    public void OnBtnAddNutrientClick() => OpenDoor(UIFormId.AddNutrientForm);

    /// <summary>Presents the reward for time spent in the game that is due, or says how long the next one takes.</summary>
    public void OnOnLineTaskBtnClick() => OnLineReward.OnOnLineTaskBtnClick();

    /// <summary>Where on the screen the button to the wheel or the tasks lies; zero for any other form.</summary>
    public Vector2 GetPos(UIFormId form) => form switch
    {
        UIFormId.TurnTableForm => Node.Find(TurntableButton).WorldPosition,
        UIFormId.SevenDayTaskForm => Node.Find(TaskButton).WorldPosition,
        _ => Vector2.Zero,
    };

    /// <summary>Shows the equipped skin in detail.</summary>
    public static void OnSnakeNodeClick() => GameEntry.UI.OpenUIForm(
        UIFormId.SkinDetailForm, new AwardFlyData(SkinService.Instance.SnakeSkinData.mSkinId, CanFlyAni: true));

    /// <summary>
    /// After the announcements, points a player who has yet to try them at a first match or the modes.
    /// </summary>
    private IEnumerable<Wait> WaitPlayGuide()
    {
        yield return Wait.Seconds(PlayGuideDelay);
        yield return Wait.Until(() => UIManager.Instance.PlaceholderFormId.Count == 0);
        if (ZKPlayerDataManager.Instance.GetValue(Statistics.MatchesStarted) == 0)
            ClickTip(TipFinger, _quickGameButton.WorldPosition);
        else if (!SDKManager.Instance.CommonData.FirstSelectMode)
            ClickTip(TipFinger, Node.Find(HomePaths.Modes).WorldPosition);
    }

    private void BindButtons()
    {
        Node.OnClick("Contain/PlayerNode", OnPlayerClick);
        Node.OnClick("Contain/PlayerNode/Button_Player", OnPlayerRankClick);
        Node.OnClick("Contain/TopNode/SettingBtn", OnSettingBtnClick);
        Node.OnClick("Contain/LeftBtnNode/SignBtn", OnSignInClick);
        Node.OnClick(TaskButton, OnTaskBtnClick);
        Node.OnClick(TurntableButton, OnTurnTableClick);
        Node.OnClick("Contain/LeftBtnNode/TalentBtn", OnTalentClick);
        Node.OnClick("Contain/RightBtnNode/RankingBtn", OnRankingBtnClick);
        Node.OnClick("Contain/RightBtnNode/NoADBtn", OnNoADBtnClick);
        Node.OnClick("Contain/TopNode/PromotionBtn", OnPromotionBtn);
        Node.OnClick("Contain/RightBtnNode/ShopButton", OnShop);
        Node.OnClick(HomePaths.Modes, OnBattleBtnClick);
        Node.OnClick("Contain/MiddleNode/QuickGameBtn", OnBtnLastGameClick);
        Node.OnClick("Contain/MiddleNode/ShowNode", OnSnakeNodeClick);
        Node.OnClick("Contain/MiddleNode/ShowNode/SkinBtn", OnCabinBtnClick);
        Node.OnClick(HomePaths.Collection, OnCabinBtnClick);
    }

    /// <param name="eventId">The event of the second analytics channel that the click counts as.</param>
    private void OpenDoor(UIFormId form, string? eventId = null, object? userData = null)
    {
        ResetJustUpgrade();
        if (eventId != null)
            SDKManager.Instance.OnEventCount(eventId);
        GameEntry.UI.OpenUIForm(form, userData);
    }

    /// <summary>Opens the collection, which is where the tutorials that point at it lead.</summary>
    public void OnCabinBtnClick()
    {
        ResetJustUpgrade();
        SDKManager.Instance.OnEventCount("main_museum_click");
        Tutorial.Advance(GuideStep.OpenMuseum, GuideStep.EquipSkin);
        Tutorial.Advance(CombineGuideStep.OpenMuseum, CombineGuideStep.OpenCombine);
        GameEntry.UI.OpenUIForm(UIFormId.MuseumForm);
    }
}
