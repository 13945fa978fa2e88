namespace Coilnest.Game;

/// <summary>Sells an egg rain, or more of one. It opens with the state of <see cref="EggRain"/>.</summary>
public sealed class MergeEggRainForm : MergeOfferForm
{
    private const int FirstOffer = 0, LastOffer = 4;
    private const int RainSeconds = 30, LastRainSeconds = 60;

    private int _seconds;
    private string _offer = "";

    protected override void InitForm()
    {
        base.InitForm();
        OnBreak(Placements.MergeEggRain, StartRain, onClick: () => Report($"{_offer}_click"));
        OnGems(GoodsSources.EggRain, StartRain);
        OnChoice("CloseBtn", () => ZKNotification.Push(this, EventId_Merge, Notice.CancelEggRain));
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

    private void StartRain()
    {
        Report($"{_offer}_success");
        Economy.EggRain(_seconds);
    }
}
