namespace Coilnest.Game;

/// <summary>
/// Sells an egg rain, or more of one. It opens with the lobby's <see cref="MergeForm.EggRainState"/>.
/// </summary>
public sealed class MergeEggRainForm : MergeOfferForm
{
    private const int FirstOffer = 0, LastOffer = 4;
    private const int RainSeconds = 30, LastRainSeconds = 60;

    private int _seconds;
    private string _offer = "";

    protected override void InitForm()
    {
        base.InitForm();
        Bind("AdButton", OnAd);
        Bind("DiamondButton", OnDiamond);
        Bind("CloseBtn", OnClickClose);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        int state = userData as int? ?? FirstOffer;
        _seconds = state == LastOffer ? LastRainSeconds : RainSeconds;
        _offer = state switch
        {
            FirstOffer => "ufo_ads",
            LastOffer => "ufo_continue2",
            _ => "ufo_continue",
        };
        Write("Name", Texts.Get("EggRainDes_1", _seconds));
        Write("Des", state == FirstOffer ? Texts.Get("EggRainDes_2") : Texts.Get("EggRainDes_3", _seconds));
    }

    /// <summary>Counts the click whether or not the break is watched.</summary>
    private void OnAd()
    {
        Report($"{_offer}_click");
        WatchBreak(Placements.MergeEggRain, StartRain);
    }

    private void OnDiamond() => PayGems(GoodsSources.EggRain, StartRain);

    /// <summary>The lobby's rain goes back to waiting.</summary>
    private void OnClickClose() => Settle(() => ZKNotification.Push(this, EventId_Merge, Notice.CancelEggRain));

    private void StartRain()
    {
        Report($"{_offer}_success");
        Economy.EggRain(_seconds);
    }
}
