namespace Coilnest.Game;

/// <summary>Sells an income burst once the day's free one is used.</summary>
public sealed class MergeBurstForm : MergeOfferForm
{
    protected override void InitForm()
    {
        base.InitForm();
        OnBreak(Placements.MergeBurst, Burst);
        OnGems(GoodsSources.Burst, Burst);
        OnChoice("CloseBtn");
        Write("Card/Factor", $"X{SDKManager.Instance.BurstMulti}");
    }

    private static void Burst() => Economy.Burst(free: false);
}
