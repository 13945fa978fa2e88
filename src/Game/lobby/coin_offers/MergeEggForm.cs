namespace Coilnest.Game;

/// <summary>
/// Opens a charged box into one snake, or into five for a reward break. It opens with the box's cell.
/// </summary>
public sealed class MergeEggForm : MergeOfferForm
{
    private const int FewestLevelsBehind = 6, MostLevelsBehind = 8;

    private MergeCellData _cell = new();
    private int _level;

    protected override void InitForm()
    {
        base.InitForm();
        Bind("AdButton", OnAd);
        Bind("GetButton", OnClaim);
    }

    /// <summary>Counts the click whether or not the break is watched.</summary>
    private void OnAd()
    {
        Report("5xbox_ads_click");
        WatchBreak(Placements.MergeEgg, OpenFive);
    }

    private void OnClaim() => Settle(OpenOne);

    private void OpenFive()
    {
        Report("5xbox_ads_success");
        Economy.ChargeOpenEgg(_cell, _level);
    }

    private void OpenOne()
    {
        Report("5xbox_claim");
        Economy.OpenEgg(_cell, _level, isAuto: true);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        _cell = userData as MergeCellData ?? new();
        _level = Math.Max(1, Economy.Data.MergeLevel - Rng.Range(FewestLevelsBehind, MostLevelsBehind + 1));
        if (SkinOfLevel(_level) is not { } skin)
            return;
        Contain.Find<UISnakeEntity>("Card/SnakeNode").ChangeSkin(skin.Id);
        Write("Name", Texts.Get(skin.Name));
    }
}
