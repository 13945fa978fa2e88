namespace Coilnest.Game;

/// <summary>Sells an income burst once the day's free one is used.</summary>
public sealed class MergeBurstForm : MergeOfferForm
{
    // How the burst was paid for, as the analytics count it.
    private const int ByBreak = 1, ByGems = 2;

    protected override void InitForm()
    {
        base.InitForm();
        OnBreak(Placements.MergeBurst, () => Burst(ByBreak));
        OnGems(GoodsSources.Burst, () => Burst(ByGems));
        OnChoice("CloseBtn");
        Write("Card/Factor", $"X{SDKManager.Instance.BurstMulti}");
    }

    private static void Burst(int way)
    {
        Report("main_3x_success", ("qv_type", way));
        Economy.Burst(free: false);
    }
}
