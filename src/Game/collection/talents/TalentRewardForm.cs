namespace Coilnest.Game;

/// <summary>
/// Hands over a picked or bought talent, doubled for a break. It opens with a <see cref="TalentRewardData"/>.
/// </summary>
public sealed class TalentRewardForm : PopupForm
{
    private const int BreakFactor = 2;

    /// <summary>Up to this merge level no interstitial follows a free pick.</summary>
    private const int LastQuietMergeLevel = 10;

    private TalentSelectItem _card = null!;
    private TalentRewardData _data = new(default);
    private bool CloseLock;

    /// <summary>Whether twice these levels stay below the cap. If not, they are granted without this form.</summary>
    public static bool CanDouble(ZKTalentInfo info, int levels) =>
        !PlayerService.Instance.IsMaxTalent(info, BreakFactor * levels);

    public static string GetTalentEventStr(int id, bool isDouble) =>
        TalentLook.EventName(id) + (isDouble ? "_double" : "");

    public override void Close()
    {
        int serialId = SerialId;
        base.Close();
        UIManager.Instance.CloseFormSuccess(serialId);
    }

    protected override void InitForm()
    {
        base.InitForm();
        _card = new(Contain.Find("TalentSelectItem"));
        Contain.OnClick("OnButtonClose", OnClaim);
        Contain.OnClick("OnButtonAd", OnAd);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        CloseLock = false;
        GameEntry.mApplicationQuit += KeepPaidLevels;
        if (userData is not TalentRewardData data || Tables.Row<ZKTalentInfo>(data.DataRow.Id) is not { } info)
        {
            Close();
            return;
        }

        _data = data;
        _card.SetData(info, rare: data.DataRow.Levels == TalentSelectForm.RareLevels);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        GameEntry.mApplicationQuit -= KeepPaidLevels;
        base.OnClose(isShutdown, userData);
    }

    /// <summary>
    /// An unclaimed free pick is offered again at the next launch, but one that was bought or rerolled would be lost.
    /// </summary>
    private void KeepPaidLevels()
    {
        if (!CloseLock && _data.DataRow.Source != TalentSources.Free)
            Grant(TalentUpgradeTypes.Claim, _card.Levels);
    }

    private void Grant(int type, int talentLevel)
    {
        CloseLock = true;
        var (id, _, source) = _data.DataRow;
        SDKManager.Instance.OnEventCountWJ(GetTalentEventStr(id, isDouble: talentLevel == 2));
        PlayerService.Instance.UpgradeTalent(id, type, source, talentLevel);
        PlayerService.Instance.OnAfterUpgradeTalent(type, source);
    }

    private void OnClaim()
    {
        if (!SDKManager.Instance.AdButtonLock)
            OnUpgrade(TalentUpgradeTypes.Claim, _card.Levels);
    }

    private void OnAd()
    {
        if (CloseLock)
            return;

        SDKManager.Instance.WatchAd(Placements.DoubleTalentReward, UnlessDecided(() =>
        {
            SDKManager.Instance.LevelAd = MergeService.Instance.GetMergeLevel();
            OnUpgrade(TalentUpgradeTypes.Doubled, BreakFactor * _card.Levels);
        }));
    }

    private void OnUpgrade(int type, int talentLevel)
    {
        if (CloseLock)
            return;

        Grant(type, talentLevel);
        _data.Callback?.Invoke();

        int mergeLevel = MergeService.Instance.GetMergeLevel();
        var close = UnlessDecided(Close);
        bool isFree = _data.DataRow.Source == TalentSources.Free;
        if (isFree && mergeLevel > LastQuietMergeLevel && mergeLevel != SDKManager.Instance.LevelAd)
            SDKManager.Instance.ShowInterstitialAd(Placements.TalentClaim, _ => close());
        else
            close();
    }
}
