/*
 * Shows the stored offline income on opening and pays it out through whichever button is pressed.
 * All three handlers end in Claim, with a factor of 1 for the plain button and PaidFactor after a
 * reward break or a gem payment. No close button is bound here.
 */
namespace Coilnest.Game;

/// <summary>Hands over the coins earned while the player was away, once or threefold.</summary>
public sealed class MergeOfflineForm : MergeOfferForm
{
    private const int PaidFactor = 3;
    private const long FullAfterMillis = 3 * TimeSpan.MillisecondsPerHour;

    protected override void InitForm()
    {
        base.InitForm();
        Bind("AdButton", OnAd);
        Bind("DiamondButton", OnDiamond);
        Bind("GetButton", OnClickClaim);
    }

    private void OnAd() => WatchBreak(Placements.MergeOffline, () => Claim(PaidFactor, "ad"));

    private void OnDiamond() => PayGems(GoodsSources.OfflineIncome, () => Claim(PaidFactor, "diamond"));

    private void OnClickClaim() => Settle(() => Claim(1, "claim"));

    /// <summary>
    /// Runs inside Settle, so the income is granted before the form closes.
    /// </summary>
    private static void Claim(int factor, string way)
    {
        Economy.GetOfflineIncome(factor);
        Report("offline_claim", ("qv_type", way));
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        Report("offline_show");
        // Three hours are 10,800,000 ms; reaching exactly that already adds the red mark.
        bool isFull = Economy.CacheOfflineIncomeMillis >= FullAfterMillis;
        string mark = isFull ? $"<color=#ff0000>{Texts.Get("OfflineFull")}</color>" : "";
        Write("Name", $"+{Economy.CacheOfflineIncome.Show(true)}{mark}");
    }
}
