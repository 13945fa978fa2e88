namespace Coilnest.Game;

/// <summary>Hands over the coins earned while the player was away, once or threefold.</summary>
public sealed class MergeOfflineForm : MergeOfferForm
{
    private const int PaidFactor = 3;
    private const long FullAfterMillis = 3 * TimeSpan.MillisecondsPerHour;

    protected override void InitForm()
    {
        base.InitForm();
        OnBreak(Placements.MergeOffline, () => Economy.GetOfflineIncome(PaidFactor));
        OnGems(GoodsSources.OfflineIncome, () => Economy.GetOfflineIncome(PaidFactor));
        OnChoice("GetButton", () => Economy.GetOfflineIncome(1));
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        bool isFull = Economy.CacheOfflineIncomeMillis >= FullAfterMillis;
        string mark = isFull ? $"<color=#ff0000>{Texts.Get("OfflineFull")}</color>" : "";
        Write("Name", $"+{Economy.CacheOfflineIncome.Show(true)}{mark}");
    }
}
