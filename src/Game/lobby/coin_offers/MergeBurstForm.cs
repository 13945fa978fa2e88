namespace Coilnest.Game;

/// <summary>Sells an income burst once the day's free one is used.</summary>
public sealed class MergeBurstForm : MergeOfferForm
{
    // How the burst was paid for, as the analytics count it.
    private const int ByBreak = 1, ByGems = 2;

    protected override void InitForm()
    {
        base.InitForm();
        Bind("AdButton", OnAd);
        Bind("DiamondButton", OnDiamond);
        Bind("CloseBtn", OnClickClose);
        Write("Card/Factor", $"X{SDKManager.Instance.BurstMulti}");
    }

    private void OnAd() => WatchBreak(Placements.MergeBurst, () => Burst(ByBreak));

    private void OnDiamond() => PayGems(GoodsSources.Burst, () => Burst(ByGems));

    private void OnClickClose() => Settle();

    private static void Burst(int way)
    {
        Report("main_3x_success", ("qv_type", way));
        Economy.Burst(free: false);
    }
}
