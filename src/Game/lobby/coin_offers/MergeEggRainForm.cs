namespace Coilnest.Game;

/// <summary>Sells an egg rain, or more of one. It opens with the state of <see cref="EggRain"/>.</summary>
public sealed class MergeEggRainForm : MergeOfferForm
{
    private const int FirstOffer = 0, LastOffer = 4;
    private const int RainSeconds = 30, LastRainSeconds = 60;

    private int _seconds;

    protected override void InitForm()
    {
        base.InitForm();
        OnBreak(Placements.MergeEggRain, StartRain);
        OnGems(GoodsSources.EggRain, StartRain);
        OnChoice("CloseBtn", () => ZKNotification.Push(this, EventId_Merge, Notice.CancelEggRain));
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        int state = userData as int? ?? FirstOffer;
        _seconds = state == LastOffer ? LastRainSeconds : RainSeconds;
        Write("Name", Texts.Get("EggRainDes_1", _seconds));
        Write("Des", state == FirstOffer ? Texts.Get("EggRainDes_2") : Texts.Get("EggRainDes_3", _seconds));
    }

    private void StartRain() => Economy.EggRain(_seconds);
}
