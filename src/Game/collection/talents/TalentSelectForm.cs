namespace Coilnest.Game;

/// <summary>
/// A talent pick: take one of the cards, or all of them for a break. It opens with the pick's source.
/// </summary>
public sealed class TalentSelectForm : PopupForm
{
    /// <summary>The levels on the first card of a rare offer.</summary>
    public const int RareLevels = 2;

    private const int RerollPrice = 200;
    private const float CardSpacing = 500;
    private const float FingerRaised = -120;
    private const float FingerDown = -90;
    private const float HintBeat = 0.2f;

    private TalentSelectItem[] _cards = [];

    /// <summary>The cards that could be filled.</summary>
    public IReadOnlyList<TalentSelectItem> TalentList { get; private set; } = [];

    /// <summary>
    /// The talents that can still be drawn, in table order at first. A draw orders it so that entry i is on card i.
    /// </summary>
    public List<ZKTalentInfo> InfoList { get; private set; } = [];

    /// <summary>Whether the offer was drawn again, which makes its first card rare.</summary>
    public bool HasReset { get; private set; }

    /// <summary>Bits of <see cref="TalentSources"/>: where the pick comes from, and whether it was rerolled.</summary>
    public int Source { get; private set; }

    /// <summary>Whether a pick would have anything to offer.</summary>
    public static bool HasOffer =>
        Tables.All<ZKTalentInfo>().Any(info => info.Weight > 0 && !PlayerService.Instance.IsMaxTalent(info));

    private static PlayerService Player => PlayerService.Instance;

    private Node FingerNode => Contain.Find("FingerNode");

    /// <summary>
    /// Draws by weight among the <paramref name="count"/> entries from <paramref name="start"/> on, and returns the
    /// list index of the one drawn; <paramref name="start"/> - 1 when none has any weight.
    /// </summary>
    public static int WeightRandom<T>(IReadOnlyList<T> list, int start, int count, Func<T, int> weight) =>
        start + ZKMath.WeightRandom([.. list.Skip(start).Take(count)], weight);

    /// <summary>Swaps two entries of <see cref="InfoList"/>, and so the talents of the cards that show them.</summary>
    public void ExchangeInfo(int form, int to) => (InfoList[form], InfoList[to]) = (InfoList[to], InfoList[form]);

    /// <summary>Draws a new offer; a rare one leads with a talent that has room for its levels.</summary>
    public void OnReset(bool rare)
    {
        HasReset = rare;
        if (rare)
            Source |= TalentSources.Rerolled;

        InfoList.RemoveAll(info => Player.IsMaxTalent(info));
        int filled = DrawCards();
        if (rare && filled > 0)
            LeadWithRoomForRare(filled);
        ShowCards(filled);

        bool hasBreak = GameEntry.Platform.CheckConfigAd(new AdParamStruct("", AdsType.AT_RewardVideo));
        Contain.Find("AdResetButton").Active = hasBreak;
        Contain.Find("DiamondButton").Active = !hasBreak;
    }

    /// <summary>Takes a card: at once when twice its levels would reach the cap, else through the claim.</summary>
    public void OnClick(int index)
    {
        if (SDKManager.Instance.AdButtonLock)
            return;

        var card = TalentList[index];
        if (TalentRewardForm.CanDouble(card.Info, card.Levels))
        {
            TalentRewardData claim = new((card.Info.Id, card.Levels, Source));
            UIManager.Instance.TryAddFormId(UIFormId.TalentRewardForm, claim, show: false, PopUpPriority.Reward);
        }
        else
        {
            Grant([card], TalentUpgradeTypes.Claim);
        }

        Close();
    }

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
        foreach (var (index, card) in _cards.Index())
            card.Node.OnClick("Card", () => OnClick(index));
        InfoList = [.. Tables.All<ZKTalentInfo>()];
        Contain.OnClick("AdAllButton", OnClickAll);
        Contain.OnClick("DiamondButton", OnClickDiamond);
        Contain.OnClick("AdResetButton", OnClickAd);
        Contain.Find<Text>("DiamondButton/Price/Text").Value = $"{RerollPrice}";
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        Source = userData as int? ?? TalentSources.Free;
        GameEntry.mApplicationQuit += KeepPaidPick;
        OnReset(rare: false);
        FingerNode.KillTweens();
        FingerNode.Active = false;
        if (TalentList.Count == 0)
            Close();
        else if (ZKPlayerDataManager.Instance.GetValue(Statistics.FreeTalentPicks) == 0)
            StartRoutine(WaitGuide());
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        GameEntry.mApplicationQuit -= KeepPaidPick;
        base.OnClose(isShutdown, userData);
    }

    /// <summary>
    /// Places a weighted draw on each card in turn, from the talents not placed yet, and returns how many cards it
    /// filled: fewer than there are when no talent with any weight is left.
    /// </summary>
    private int DrawCards()
    {
        int cards = Math.Min(_cards.Length, InfoList.Count);
        for (int card = 0; card < cards; card++)
        {
            int drawn = WeightRandom(InfoList, card, InfoList.Count - card, info => info.Weight);
            if (drawn < card)
                return card;
            if (drawn != card)
                ExchangeInfo(card, drawn);
        }

        return cards;
    }

    /// <summary>
    /// Swaps the first card for the first other card with room for the rare levels or, failing that, for a talent
    /// drawn from those that are not on a card.
    /// </summary>
    private void LeadWithRoomForRare(int cards)
    {
        if (HasRoomForRare(InfoList[0]))
            return;

        int roomy = InfoList.FindIndex(1, cards - 1, HasRoomForRare);
        if (roomy < 0)
            roomy = WeightRandom(
                InfoList, cards, InfoList.Count - cards, info => HasRoomForRare(info) ? info.Weight : 0);
        if (roomy > 0 && HasRoomForRare(InfoList[roomy]))
            ExchangeInfo(0, roomy);
    }

    private static bool HasRoomForRare(ZKTalentInfo info) => !Player.IsMaxTalent(info, RareLevels);

    private void ShowCards(int filled)
    {
        TalentList = _cards[..filled];
        foreach (var unused in _cards[filled..])
            unused.Node.Active = false;
        foreach (var (place, card) in TalentList.Index())
        {
            card.Node.At((place - (filled - 1) / 2f) * CardSpacing, 0);
            card.SetData(InfoList[place], HasReset && place == 0);
        }
    }

    /// <summary>
    /// A free pick comes again at the next launch. One that was bought or rerolled would be lost, so quitting takes
    /// its first card, which is the rare one after a reroll.
    /// </summary>
    private void KeepPaidPick()
    {
        if (Source != TalentSources.Free)
            Grant(TalentList.Take(1), TalentUpgradeTypes.Claim);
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
            Player.UpgradeTalent(card.Info.Id, type, Source, card.Levels);
        Player.OnAfterUpgradeTalent(type, Source);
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

    /// <summary>A finger taps each card in turn, from the frame after the opening on.</summary>
    private IEnumerable<Wait> WaitGuide()
    {
        yield return Wait.NextFrame;
        FingerNode.Active = true;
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
