/*
 * Sells spins of the wheel for gold or an advertisement and hands over what they win. Both buttons
 * lead to GetPrizeGrade, which settles the prize before the wheel moves; TurnTableWheel then only
 * acts it out and calls ShowReward. RewardIndex and rewardType carry the spin from there to
 * OnPrizeGranted, and showAnim locks the buttons in between. A spin still turning when the form
 * closes or the game quits goes through AbandonSpin instead, which adds the prize directly.
 */
namespace Coilnest.Game;

/// <summary>The lucky wheel. Its first slot holds a skin, which is certain after ten spins that missed it.</summary>
public sealed class TurnTableForm : GuiForm
{
    private const int SpinsToCertainWin = 10;
    private const int TopSlot = 0;

    private TurnTableItem[] mItemList = [];
    private TurnTableWheel _wheel = null!;
    private int RewardIndex;
    /// <summary>
    /// The source passed along with the prize. Each button sets it before the spin, because
    /// ShowReward and AbandonSpin run later and cannot tell how the spin was paid for.
    /// </summary>
    private int rewardType;

    /// <summary>A spin is running, or its reward is on the screen.</summary>
    private bool showAnim;

    /// <summary>
    /// Misses left before the first slot is certain, kept in the settings so that the count
    /// outlasts the form. From 10, ten misses bring it to 0, and the eleventh spin is the certain
    /// one.
    /// </summary>
    private static int SpinsLeft
    {
        get => GameEntry.Setting.GetInt(SettingKeys.TurnTableSpinsTime, SpinsToCertainWin);
        set => GameEntry.Setting.SetInt(SettingKeys.TurnTableSpinsTime, value);
    }

    private static ZKSkinInfo[] SkinsToWin => [.. Tables.All<ZKSkinInfo>()
        .Where(skin => skin.CostType == SkinCostType.LuckyWheel && !SkinService.Instance.HasSkinById(skin.Id))];

    private Node Contain => Node.Find(PopupForm.PanelName);

    private bool IsBusy => showAnim || IsLeave || SDKManager.Instance.AdButtonLock;

    /// <summary>False for a table whose weights leave nothing to draw.</summary>
    private bool HasPrize => SpinsLeft < 1 || mItemList.Sum(slot => slot.Weight) > 0;

    protected override void InitForm()
    {
        base.InitForm();
        Contain.OnClick("Btn_Close", OnCloseBtnClick);
        Contain.OnClick("Button_Turn", OnButtonTurnClick);
        Contain.OnClick("Button_Ad", OnButtonAdClick);
        Contain.OnClick("Button_Info", OnButtonInfoClick);
        Contain.Find<Text>("Button_Turn/Price/Text").Value = $"{Params.SpinPrice}";
        _wheel = new(Contain.Find("TurnNode"));
        mItemList = [.. Contain.Find("TurnNode/Image_TurnTable/ItemNode").Children.Select(slot => new TurnTableItem(slot))];
        // Needs mItemList. It runs here and not in OnOpen, so the offered skin stays the same from
        // one opening to the next until it is won.
        RefreshOverrideItem();
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        SDKManager.Instance.mAllowShowIntAd = false;
        SDKManager.Instance.OnEventCount("wheel_show", ("qv_game_event", 1));
        PlayerService.Instance.ShowLuckWheelTime(ZKTimeUtils.CurrentTimeMillis() + TimeSpan.MillisecondsPerHour);
        GameEntry.mApplicationQuit += AbandonSpin;
        showAnim = false;
        RefreshItem();
        RefreshDetail();
        AniHandle.FlyOn(Node, Node, isShow: true);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        GameEntry.mApplicationQuit -= AbandonSpin;
        SDKManager.Instance.mAllowShowIntAd = true;
        if (!isShutdown)
            AbandonSpin();
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        _wheel.Blink(elapseSeconds);
    }

    private void RefreshOverrideItem()
    {
        // A skin's weight is its Cost, not one from the table. With no skin left the slot falls
        // back to row 1, since rows count from 1 and slots from 0.
        if (SkinsToWin is { Length: > 0 } skins && Rng.Pick(skins) is var skin)
            mItemList[TopSlot].SetData(new(PropType.UnlockSkin, skin.Id), skin.Cost);
        else
            mItemList[TopSlot].SetRow(TopSlot + 1);
    }

    /// <summary>Every slot but the first shows its own row of the wheel's table.</summary>
    private void RefreshItem()
    {
        for (int slot = TopSlot + 1; slot < mItemList.Length; slot++)
            mItemList[slot].SetRow(slot + 1);
    }

    private void RefreshDetail()
    {
        var top = mItemList[TopSlot];
        var card = Contain.Find("Prize/Card");
        card.ShowGoods(top.mPropData);
        (card.Find("SnakeNode").Active, card.Find("Icon").Active) = (top.IsSkin, !top.IsSkin);
        if (top.IsSkin)
        {
            card.Find<UISnakeEntity>("SnakeNode").ChangeSkin(top.mPropData.nums);
            card.Find<Text>("Count").Value = GoodsLook.Of(top.mPropData).Name;
        }

        Contain.Find<Text>("Prize/Detail").Value =
            Texts.Get(SkinsToWin.Length > 0 ? "rotary_table" : "rotary_table_2", $"<color=#FFEA01>{SpinsLeft}</color>");
    }

    private void OnButtonTurnClick()
    {
        // MinusGold takes the price, so it has to come last: a click refused by the earlier checks
        // costs nothing.
        if (IsBusy || !HasPrize || !CurrencyManager.MinusGold(Params.SpinPrice))
            return;

        SDKManager.Instance.OnEventCountWJ("spin_coin");
        rewardType = GoodsSources.LuckyWheel;
        GetPrizeGrade();
    }

    private void OnButtonAdClick()
    {
        if (IsBusy || !HasPrize)
            return;

        SDKManager.Instance.WatchAd(Placements.LuckyWheelSpin, () =>
        {
            // The advertisement ends some time after the click, when the form may have closed or
            // another spin may be running.
            if (!IsOpen || showAnim)
                return;

            SDKManager.Instance.OnEventCountWJ("spin_video");
            rewardType = GoodsSources.Task;
            GetPrizeGrade();
        });
    }

    private void OnButtonInfoClick()
    {
        if (!IsBusy)
            GameEntry.UI.OpenUIForm(UIFormId.InformationForm, UIFormId.TurnTableForm);
    }

    private void OnCloseBtnClick()
    {
        if (IsBusy)
            return;

        IsLeave = true;
        AniHandle.FlyOn(Node, Node, isShow: false, () =>
        {
            RedDotDao.Instance.RefreshTurnTableRedNum();
            Close();
        });
    }

    /// <summary>Draws the prize, certain to be the first slot once the counter has run out, and spins to it.</summary>
    private void GetPrizeGrade()
    {
        RewardIndex = SpinsLeft < 1 ? TopSlot : ZKMath.WeightRandom(mItemList, slot => slot.Weight);
        TaskService.Instance.RefreshTaskProgress(TaskEvents.WheelSpun, 1);
        StartTurn();
    }

    private void StartTurn()
    {
        showAnim = true;
        _wheel.SpinTo(RewardIndex, ShowReward);
    }

    private void ShowReward()
    {
        // The spin is counted before the reward form opens. IsSpinning is already false here, so
        // AbandonSpin will not pay this prize again.
        var prize = CountSpin();
        GameEntry.UI.OpenUIForm(
            UIFormId.RewardForm,
            new RewardData(rewardType, [prize.mPropData], showDouble: !prize.IsSkin, callBack: _ => OnPrizeGranted()));
    }

    /// <summary>Stops the wheel. A spin that is cut short was paid for, so it gives its prize without ceremony.</summary>
    private void AbandonSpin()
    {
        // Read before Reset, which clears IsSpinning. A second call, such as a close after a quit,
        // finds no spin and pays nothing.
        bool owesPrize = _wheel.IsSpinning;
        _wheel.Reset();
        if (!owesPrize)
            return;

        PropService.Instance.AddProp(rewardType, RewardData.CheckGoodsPack([CountSpin().mPropData]));
        OnPrizeGranted();
    }

    /// <returns>The slot that was won.</returns>
    private TurnTableItem CountSpin()
    {
        var prize = mItemList[RewardIndex];
        // An ordinary prize takes 10 to 9. A skin at any count, or the certain spin at 0, starts
        // again from 10, even if the first slot holds no skin.
        SpinsLeft = prize.IsSkin || SpinsLeft < 1 ? SpinsToCertainWin : SpinsLeft - 1;
        return prize;
    }

    private void OnPrizeGranted()
    {
        showAnim = false;
        // The order matters: RefreshOverrideItem overwrites this same slot object, so the won
        // skin's id, held in nums, must be used first.
        if (mItemList[RewardIndex] is { IsSkin: true } won)
        {
            SkinService.Instance.UseSkin(won.mPropData.nums);
            RefreshOverrideItem();
        }

        RefreshDetail();
    }
}
