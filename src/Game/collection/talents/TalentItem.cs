namespace Coilnest.Game;

/// <summary>A row of the talent list: it sells one level for gems or, when they are short, for a break.</summary>
public sealed class TalentItem
{
    private const int SparkCount = 18;

    private readonly Node _node;
    private readonly TalentLevelBar _bar;

    public TalentItem(Node trans)
    {
        (_node, _bar) = (trans, new(trans.Find("Slider")));
        trans.OnClick("DiamondButton", OnClickDiamond);
        trans.OnClick("AdButton", OnClickAd);
    }

    public ZKTalentInfo Info { get; private set; } = new();

    private static PlayerService Player => PlayerService.Instance;

    private int Price => Player.GetTalentPrice(Player.GetTalentLevel(Info.Id));

    public static string GetTalentEventStr(int id) => $"{TalentLook.EventName(id)}_max";

    public void SetData(ZKTalentInfo info)
    {
        Info = info;
        UIUtils.ReplaceImageInAtlas(_node.Find<Image>("Tile/Icon"), info.Icon);
        _node.Find<Box>("Tile").Style = Kit.LitCardStyle(TalentLook.HueOf(info.Id));
        RefreshValue();
    }

    public void RefreshValue()
    {
        int level = Player.GetTalentLevel(Info.Id);
        _node.Find<Text>("Name").Value = Texts.Get(Info.Name);
        _node.Find<Text>("Des").Value = TalentLook.Describe(Info, Player.GetTalentValue(Info.Id));
        _node.Find<Text>("Level").Value =
            Texts.Get("talent_level", level) + (Info.MaxLevel > 0 ? $"/{Info.MaxLevel}" : "");
        _bar.Show(level);

        bool isMax = Player.IsMaxTalent(Info);
        bool canPay = PropService.Instance.IsEnough(PropType.Diamond, Price);
        _node.Find<Text>("DiamondButton/Price/Text").Value = $"{Price}";
        _node.Find("MaxMark").Active = isMax;
        _node.Find("DiamondButton").Active = !isMax && canPay;
        _node.Find("AdButton").Active = !isMax && !canPay;
    }

    private void OnClickDiamond()
    {
        if (!SDKManager.Instance.AdButtonLock && !Player.IsMaxTalent(Info) && CurrencyManager.MinusGold(Price))
            OnUpgrade();
    }

    private void OnClickAd()
    {
        var info = Info;
        SDKManager.Instance.WatchAd(Placements.TalentLevel, () =>
        {
            // Should the cell show another row by the time the break is over, the paid level still goes to the row
            // that was chosen; the redraw after the upgrade puts the cell right again.
            if (Info != info)
                SetData(info);
            OnUpgrade();
        });
    }

    /// <summary>
    /// Grants the row a level. The level is paid for, so it never waits in the queue, where the next purchase would
    /// replace it.
    /// </summary>
    private void OnUpgrade()
    {
        var info = Info;
        TalentRewardData claim = new((info.Id, 1, TalentSources.Paid), Celebrate);
        if (TalentRewardForm.CanDouble(info, 1) && UIManager.Instance.TryShowNow(UIFormId.TalentRewardForm, claim))
            return;

        Player.UpgradeTalent(info.Id, TalentUpgradeTypes.Claim, TalentSources.Paid, 1);
        Player.OnAfterUpgradeTalent(TalentUpgradeTypes.Claim, TalentSources.Paid);
        Celebrate();
        if (Player.IsMaxTalent(info))
            SendMaxEvent(info);
    }

    private static void SendMaxEvent(ZKTalentInfo info) =>
        SDKManager.Instance.OnEventCountWJ(GetTalentEventStr(info.Id));

    private void Celebrate()
    {
        AniHandle.Bounce(_node.Find("Tile/Icon"), 0.3f, 1.3f, haveRebound: true, setUpdate: true);
        _node.Find<ParticleEmitter>("Tile/Sparks").Emit(SparkCount);
    }
}
