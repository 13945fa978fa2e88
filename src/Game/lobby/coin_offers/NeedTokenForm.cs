namespace Coilnest.Game;

/// <summary>When the coins are short: offers two hours of income for a reward break, five times in all.</summary>
public sealed class NeedTokenForm : MergeOfferForm
{
    private const int MostPacks = 5;
    private const int PackSeconds = 2 * 3600;
    private const int MatchForWantOfCoins = 2;

    private BigNum _pack;

    protected override bool IsQueued => false;

    private static bool OffersPack => Economy.AdBuyTokenCount() < MostPacks;

    protected override void InitForm()
    {
        base.InitForm();
        Bind("AdButton", OnAd);
        Bind("PlayButton", OnPlay);
        Bind("CloseBtn", OnClickClose);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        _pack = PackSize();
        Write("Text_Hint", OffersPack
            ? Texts.Get("NeedToken_AdHint", Economy.AdBuyTokenCount())
            : Texts.Get("NeedToken_PlayHint"));
        Write("Card/Text_Number", $"+{_pack.Show(true)}");
        Contain.Find("Card/Text_Number").Active = Contain.Find("AdButton").Active = OffersPack;
        Contain.Find("PlayButton").Active = !OffersPack;
    }

    /// <summary>At least the price of the best snake that coins can buy.</summary>
    private static BigNum PackSize()
    {
        var income = Economy.GetIncome(ignoreBurst: true) * PackSeconds;
        int level = Economy.GetMergeLevel();
        int best = Enumerable.Range(1, level).LastOrDefault(id => Economy.GetBuyState(id, level) == BuyState.Coins);
        return best > 0 && Economy.GetPrice(best) is var price && price > income ? price : income;
    }

    /// <summary>The pack of coins, for a reward break.</summary>
    private void OnAd() => WatchBreak(Placements.MergeCoins, () =>
    {
        Report("coin_adclick");
        Economy.AddToken(_pack);
        Economy.AddAdBuyTokenCount();
    });

    /// <summary>Goes to earn coins in a match of the last mode played.</summary>
    private void OnPlay() => Settle(() =>
    {
        GameService.Instance.CurrentMode = (GameMode)PlayerService.Instance.UserData.LastGameMode;
        MergeForm.Instance?.OnEnterGame(MatchForWantOfCoins);
    });

    /// <summary>Turning a pack down makes the lobby show its hint at once.</summary>
    private void OnClickClose() => Settle(() =>
    {
        if (OffersPack)
            ZKNotification.Push(this, EventId_Merge, Notice.RefreshHint);
    });
}
