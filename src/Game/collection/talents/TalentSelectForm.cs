namespace Coilnest.Game;

/// <summary>
/// A talent pick: take one of the cards, or all of them for a break. It opens with the pick's source.
/// </summary>
public sealed class TalentSelectForm : PopupForm
{
    private const int RerollPrice = 200;
    private const float CardSpacing = 500;
    private const float FingerRaised = -120;
    private const float FingerDown = -90;
    private const float HintBeat = 0.2f;

    private TalentSelectItem[] _cards = [];
    private int _source;

    /// <summary>The cards that could be filled.</summary>
    public IReadOnlyList<TalentSelectItem> TalentList { get; private set; } = [];

    private static PlayerService Player => PlayerService.Instance;

    private Node FingerNode => Contain.Find("FingerNode");

    /// <summary>
    /// Draws by weight among the <paramref name="count"/> entries from <paramref name="start"/> on, and returns the
    /// list index of the one drawn; <paramref name="start"/> - 1 when none has any weight.
    /// </summary>
    public static int WeightRandom<T>(IReadOnlyList<T> list, int start, int count, Func<T, int> weight) =>
        start + ZKMath.WeightRandom([.. list.Skip(start).Take(count)], weight);

    public override void Close()
    {
        int serialId = SerialId;
        base.Close();
        UIManager.Instance.CloseFormSuccess(serialId);
    }

    protected override void InitForm()
    {
        base.InitForm();
        _cards = [.. Contain.Find("TalentNode").Children.Select(node => new TalentSelectItem(node))];
        foreach (var card in _cards)
            card.Node.OnClick("Card", () => OnClick(card));
        Contain.OnClick("AdAllButton", OnClickAll);
        Contain.OnClick("DiamondButton", OnClickDiamond);
        Contain.OnClick("AdResetButton", OnClickAd);
        Contain.Find<Text>("DiamondButton/Price/Text").Value = $"{RerollPrice}";
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        _source = userData as int? ?? TalentSources.Free;
        GameEntry.mApplicationQuit += KeepPaidPick;
        OnReset(rare: false);
        if (TalentList.Count == 0)
            Close();
        else
            ShowHint(ZKPlayerDataManager.Instance.GetValue(Statistics.FreeTalentPicks) == 0);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        GameEntry.mApplicationQuit -= KeepPaidPick;
        base.OnClose(isShutdown, userData);
    }

    /// <summary>
    /// A free pick comes again at the next launch. One that was bought or rerolled would be lost, so quitting takes
    /// its first card, which is the rare one after a reroll.
    /// </summary>
    private void KeepPaidPick()
    {
        if (_source != TalentSources.Free)
            Grant(TalentList.Take(1), TalentUpgradeTypes.Claim);
    }

    private void OnReset(bool rare)
    {
        if (rare)
            _source |= TalentSources.Rerolled;

        var offer = TalentOffer.Draw(_cards.Length, rare);
        TalentList = _cards[..offer.Count];
        foreach (var unused in _cards[offer.Count..])
            unused.Node.Active = false;
        foreach (var (place, card) in TalentList.Index())
        {
            card.Node.At((place - (offer.Count - 1) / 2f) * CardSpacing, 0);
            card.SetData(offer[place], rare && place == 0);
        }

        bool hasBreak = GameEntry.Platform.CheckConfigAd(new AdParamStruct("", AdsType.AT_RewardVideo));
        Contain.Find("AdResetButton").Active = hasBreak;
        Contain.Find("DiamondButton").Active = !hasBreak;
    }

    private void OnClick(TalentSelectItem card)
    {
        if (SDKManager.Instance.AdButtonLock)
            return;

        if (TalentRewardForm.CanDouble(card.Info, card.Levels))
        {
            TalentRewardData claim = new((card.Info.Id, card.Levels, _source));
            UIManager.Instance.TryAddFormId(UIFormId.TalentRewardForm, claim, show: false, PopUpPriority.Reward);
        }
        else
        {
            Grant([card], TalentUpgradeTypes.Claim);
        }

        Close();
    }

    private void OnClickAll() => SDKManager.Instance.WatchAd(Placements.TakeAllTalents, UnlessDecided(TakeAll));

    private void TakeAll()
    {
        SDKManager.Instance.LevelAd = MergeService.Instance.GetMergeLevel();
        Grant(TalentList, TalentUpgradeTypes.All);
        Close();
    }

    private void Grant(IEnumerable<TalentSelectItem> cards, int type)
    {
        foreach (var card in cards)
            Player.UpgradeTalent(card.Info.Id, type, _source, card.Levels);
        Player.OnAfterUpgradeTalent(type, _source);
    }

    private void OnClickDiamond()
    {
        if (!SDKManager.Instance.AdButtonLock
            && PropService.Instance.UseProp(GoodsSources.Other, PropType.Diamond, RerollPrice, showShop: true))
            OnReset(rare: true);
    }

    private void OnClickAd()
    {
        int opening = SerialId;
        SDKManager.Instance.WatchAd(Placements.RerollTalents, () =>
        {
            if (!IsOpen || SerialId != opening)
            {
                ZKDebug.Error($"{nameof(TalentSelectForm)} had closed when its reroll arrived.");
                return;
            }
            SDKManager.Instance.LevelAd = MergeService.Instance.GetMergeLevel();
            OnReset(rare: true);
        });
    }

    /// <summary>A finger taps each card in turn.</summary>
    private void ShowHint(bool show)
    {
        FingerNode.KillTweens();
        FingerNode.Active = show;
        if (!show)
            return;

        var finger = FingerNode.Find("Finger").Rotated(FingerRaised);
        FingerNode.Position = TalentList[0].Node.Position;
        var tour = FingerNode.Animate().Loop().WhileActive();
        foreach (var next in TalentList.Skip(1).Append(TalentList[0]))
        {
            tour.Then(HintBeat).On(finger).RotateTo(FingerDown, HintBeat).Then().RotateTo(FingerRaised, HintBeat)
                .Then(HintBeat).On(FingerNode).MoveTo(next.Node.Position, HintBeat);
        }
    }
}
