/*
 * Shows a list of talents, one TalentItem to a cell, above a panel that hands out talent picks.
 * The panel follows State, which is worked out on each read from the saved pick counters and the
 * cached EndTime. RefreshEndTime renews that time, restarts the countdown and redraws the panel;
 * it runs on opening, after a talent upgrade and after a watched break. If the redraw finds a free
 * pick, the form closes itself and passes on to TalentSelectForm.
 */
namespace Coilnest.Game;

/// <summary>The list of talents, and below it the picks that the player has earned.</summary>
public sealed class TalentForm : PopupForm
{
    /// <summary>The row of each list cell, by the cell's hash code.</summary>
    private readonly Dictionary<int, TalentItem> ItemDict = [];

    private List<ZKTalentInfo> InfoList = [];
    private ScrollList _list = null!;
    /// <summary>
    /// State compares the clock with this cached time, so RefreshEndTime sets it before it reads
    /// State.
    /// </summary>
    private DateTime EndTime;

    private enum PickState
    {
        Free,
        CoolingDown,
        ForSale,
        UsedUp,
    }

    private static PlayerService Player => PlayerService.Instance;

    private static int ExtraPicks => ZKPlayerDataManager.Instance.GetValue(Statistics.ExtraTalentPicks);

    private Node UpgradeNode => Contain.Find("UpgradeNode");

    /// <summary>
    /// The order of the checks decides. With 5 levels earned, 4 free picks taken gives Free; 5 free
    /// and 2 extra gives CoolingDown before EndTime and ForSale from then on; 5 free and 5 extra
    /// gives UsedUp.
    /// </summary>
    private PickState State
    {
        get
        {
            int earned = Player.GetMaxTalentLevel();
            // Comes first because a free pick with nothing to draw would open a TalentSelectForm
            // that closes itself at once.
            if (!TalentSelectForm.HasOffer)
                return PickState.UsedUp;
            if (ZKPlayerDataManager.Instance.GetValue(Statistics.FreeTalentPicks) < earned)
                return PickState.Free;
            if (ExtraPicks >= earned)
                return PickState.UsedUp;
            return ZKTimeUtils.CurrentNetTime >= EndTime ? PickState.ForSale : PickState.CoolingDown;
        }
    }

    protected override void InitForm()
    {
        base.InitForm();
        Contain.OnClick("OnButtonClose", Close);
        UpgradeNode.OnClick("AdButton", OnClickAd);
        UpgradeNode.OnClick("DiamondButton", OnClickDiamond);
        UpgradeNode.OnClick("UpgradeButton", OnUpgrade);
        InfoList = [.. Tables.All<ZKTalentInfo>().Where(info => info.LevelType == 0)];
        _list = Contain.Find<ScrollList>("Scroll View");
        _list.onItemRender = OnItemRender;
    }

    /// <summary>Fades out, then closes and brings the talent badge up to date.</summary>
    public override void Close()
    {
        if (IsDismissed)
        {
            base.Close();
            return;
        }

        Dismiss(() =>
        {
            if (!SDKManager.Instance.AdButtonLock)
                RedDotDao.Instance.RefreshTalentRedNum();
        });
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        ZKNotification.AddNotification(EventId_Home, OnEventHandle);
        ZKNotification.AddNotification(EventId_Prop, OnEventHandle);
        _list.ChildCount = InfoList.Count;
        RefreshEndTime();
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        ZKNotification.RemoveNotification(EventId_Home, OnEventHandle);
        ZKNotification.RemoveNotification(EventId_Prop, OnEventHandle);
        base.OnClose(isShutdown, userData);
    }

    protected override void OnEventHandle(object? sender, GameEventArgs e)
    {
        base.OnEventHandle(sender, e);
        if (e is ZKEventArgs { EventType: Notice.UpgradeTalent or Notice.RefreshProp or Notice.Language })
            _list.RefreshViewItem();
        // An upgrade can lift the earned level above the free picks taken, and then this call
        // closes the form and opens the pick.
        if (e is ZKEventArgs { EventType: Notice.UpgradeTalent })
            RefreshEndTime();
    }

    private void OnItemRender(int index, Node child) => GetItem(child).SetData(InfoList[index]);

    /// <summary>
    /// The TalentItem constructor wires the cell's buttons, so a reused cell keeps its item and
    /// just gets another row through SetData.
    /// </summary>
    private TalentItem GetItem(Node child) => ItemDict.GetOrMake(child, static node => new TalentItem(node));

    private void RefreshEndTime()
    {
        EndTime = Player.GetTalentCoolDownEndTime();
        StopRoutines();
        if (State == PickState.CoolingDown)
            StartRoutine(CoolDown());
        RefreshButton();
    }

    private void RefreshButton()
    {
        var state = State;
        UpgradeNode.Find<Text>("DiamondButton/Price/Text").Value = $"{Player.GetTalentPrice(ExtraPicks)}";
        UpgradeNode.Find<UILocalization>("Caption")
            .SetKey(state == PickState.UsedUp ? "talent_picks_used" : "talent_pick_hint");
        UpgradeNode.Find("UpgradeButton").Active = state == PickState.Free;
        UpgradeNode.Find("AdButton").Active = UpgradeNode.Find("TimeText").Active = state == PickState.CoolingDown;
        UpgradeNode.Find("DiamondButton").Active = state == PickState.ForSale;
        UpgradeNode.Find("MaxMark").Active = state == PickState.UsedUp;
        // A free pick starts without a press; the button shown above is there for when
        // AdButtonLock holds this call back.
        if (state == PickState.Free)
            OnUpgrade();
    }

    private IEnumerable<Wait> CoolDown()
    {
        while (ZKTimeUtils.CurrentNetTime < EndTime)
        {
            UpgradeNode.Find<Text>("TimeText").Value = $@"{EndTime - ZKTimeUtils.CurrentNetTime:hh\:mm\:ss}";
            yield return Wait.Seconds(1);
        }
        RefreshButton();
    }

    private void OnUpgrade()
    {
        if (!SDKManager.Instance.AdButtonLock)
            OnUpgrade(TalentSources.Free);
    }

    /// <summary>Closes at once, without the fade, which ends this form's fade before the pick starts its own.</summary>
    private void OnUpgrade(int source)
    {
        base.Close();
        UIManager.Instance.TryAddFormId(UIFormId.TalentSelectForm, source, show: true, PopUpPriority.Usual);
    }

    private void OnClickDiamond()
    {
        int price = Player.GetTalentPrice(ExtraPicks);
        // The state is checked again and UseProp comes last, so no gems go while the lock is on or
        // no pick is for sale.
        if (SDKManager.Instance.AdButtonLock || State != PickState.ForSale
            || !PropService.Instance.UseProp(GoodsSources.Other, PropType.Diamond, price, showShop: true))
            return;

        // Counts towards the limit and moves the price on: with 5 earned, the fifth purchase leads
        // to UsedUp.
        ZKPlayerDataManager.Instance.AddValue(Statistics.ExtraTalentPicks, 1);
        OnUpgrade(TalentSources.Paid);
    }

    private void OnClickAd() => SDKManager.Instance.WatchAd(Placements.SkipTalentCoolDown, () =>
    {
        // Takes effect even if the form has closed meanwhile; just the redraw needs it open.
        Player.SetTalentCoolDown(0);
        if (IsOpen)
            RefreshEndTime();
    });
}
