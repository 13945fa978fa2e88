namespace Coilnest.Game;

/// <summary>The row of one pick-up's talent. Its icon shows and hides a hint with the pick-up's duration.</summary>
public sealed class CultivateItem : ItemRender
{
    private const int TopLevel = TalentLevelBar.Pips;
    private const int HintTextBase = 5100;
    private const int TurningHintText = 5105;
    private const int SparkCount = 18;

    /// <summary>The row that raises turning: there is no talent 5, so the fifth row takes the sixth.</summary>
    private const int TurningRow = 5;

    private readonly int _id;
    private readonly TalentLevelBar _pips;

    /// <param name="position">The row's place among the rows, from 1; it names the talent.</param>
    public CultivateItem(Node node, int position)
        : base(node)
    {
        int talentId = TalentAt(position);
        (_id, _pips) = (talentId, new(node.Find("Progress")));
        node.OnClick("Tile", OnClickHint);
        node.OnClick("GoldBuyBtn", OnBtnGoldClick);
        node.OnClick("AdBtn", OnBtnAdClick);
        node.Find<Box>("Tile").Style = Kit.LitCardStyle(TalentLook.HueOf(talentId));
        if (Talent is { } talent)
            UIUtils.ReplaceImageInAtlas(node.Find<Image>("Tile/Icon"), talent.Icon);
    }

    /// <summary>The talent of a row: the row's place, except for the turning row.</summary>
    public static int TalentAt(int position) => position == TurningRow ? Talents.Turning : position;

    private ZKTalentInfo? Talent => Tables.Row<ZKTalentInfo>(_id);

    private int Level => Math.Min(PlayerService.Instance.GetTalentLevel(_id), TopLevel);

    /// <summary>The terms of the next level; null when this page's top or the talent's own cap is reached.</summary>
    private ZKCultivateInfo? Next =>
        Level < TopLevel && Talent is { } talent && !PlayerService.Instance.IsMaxTalent(talent)
            ? Tables.Row<ZKCultivateInfo>(Level + 1)
            : null;

    public void RefreshData()
    {
        var next = Next;
        bool canPay = next is { UpdateMethod: 0 } && PropService.Instance.IsEnough(PropType.Diamond, next.CostCount);
        Node.Find<Text>("SliderText").Value = $"{Level}/{TopLevel}";
        Node.Find<Text>("GoldBuyBtn/Price/Text").Value = $"{next?.CostCount}";
        Node.Find("GoldBuyBtn").Active = Node.Find("UpGradeMark").Active = canPay;
        Node.Find("AdBtn").Active = next != null && !canPay;
        Node.Find("MaxTip").Active = next == null;
        _pips.Show(Level);
        RefreshHint();
    }

    public void RefreshHint()
    {
        float seconds =
            (Tables.Row<ZKPropInfo>(_id)?.Duration ?? 0) + (Tables.Row<ZKCultivateInfo>(Level)?.Increase ?? 0);
        Node.Find<Text>("HintNode/Hint").Value =
            Texts.Get(_id == Talents.Turning ? TurningHintText : HintTextBase + _id, seconds);
    }

    public void ShowHint(bool show)
    {
        Node.Find("HintNode").Active = show;
        if (show)
            RefreshHint();
    }

    public void OnClickHint() => ShowHint(!Node.Find("HintNode").Active);

    public void OnBtnGoldClick()
    {
        if (Next is not { } next)
            RefreshData();
        else if (Wardrobe.Pay(next.CostCount))
            Raise();
    }

    public void OnBtnAdClick() => SDKManager.Instance.WatchAd(Placements.Cultivate, Raise);

    public void PlayLvUpEffect() => Node.Find<ParticleEmitter>("Tile/Sparks").Emit(SparkCount);

    private void Raise()
    {
        PlayerService.Instance.UpgradeTalent(_id, TalentUpgradeTypes.Claim, TalentSources.Free, 1);
        PlayLvUpEffect();
        RefreshData();
    }
}
