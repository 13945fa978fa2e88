/*
 * Shows one merge level and sells its snake for coins, gems or a watched break. SetData binds the
 * row to a level, Refresh settles the way of buying in _state, and the price and a later click
 * both go by that state. After a purchase the row calls _bought, through which the list redraws.
 */
namespace Coilnest.Game;

/// <summary>One level's row of the merge shop.</summary>
public sealed class MergeShopItem
{
    private const int FreeKey = 1311;
    private const int FirstPurchasePerCent = 80;

    // How a purchase was paid for, as the analytics count it.
    private const int PaidInGems = 2, PaidInCoins = 3;
    private static readonly Color Unreached = Color.Rgb(0x808080);

    private readonly Node _node;
    /// <summary>
    /// Called after each successful purchase, whichever way it was paid.
    /// </summary>
    private readonly Action _bought;
    private MergeItemData _item = new();
    private BuyState _state;
    private int _level;

    public MergeShopItem(Node node, Action bought)
    {
        (_node, _bought) = (node, bought);
        node.OnClick("BuyButton", OnClickBuy);
    }

    private static MergeService Economy => MergeService.Instance;

    private bool IsDiscounted => _item.BuyCount == 0;

    /// <summary>
    /// Rounded up to whole gems: a first purchase at list price 33 costs 27, from 26.4. A level
    /// without table data comes to 0.
    /// </summary>
    private int GemPrice =>
        (int)Math.Ceiling((_item.Info?.DiamondPrice ?? 0) * (IsDiscounted ? FirstPurchasePerCent : 100) / 100.0);

    /// <summary>Shows the snake of a level, and what it costs.</summary>
    public void SetData(int level)
    {
        _level = level;
        _item = Economy.GetMergeItemData(level);
        _node.Find<Image>("Icon").Picture = _item.Info?.Picture;
        _node.Find<Text>("Name").Value = _item.Info?.SkinInfo is { } skin ? Texts.Get(skin.Name) : "";
        _node.Find<Text>("Level").Value = $"LV.{level}";
        Refresh();
    }

    /// <summary>Shows how the level can be bought now: not yet, for gems, for a break or for coins.</summary>
    public void Refresh()
    {
        // When no break can be had, the offer turns into one for gems. This must come first, since
        // everything below reads _state.
        _state = Economy.GetBuyState(_level, Economy.Data.MergeLevel);
        if (_state == BuyState.Advertisement && !Economy.CanAdBuyItem())
            _state = BuyState.Gems;

        // The tint goes by the level reached and not by _state, so it is independent of the lock.
        _node.Find("Icon").Tint = Economy.Data.MergeLevel < _level ? Unreached : Color.White;
        _node.Find("LockMark").Active = _state == BuyState.Locked;
        _node.Find("BuyButton").Active = _state != BuyState.Locked;
        _node.Find("BuyButton/Discount").Active = _state == BuyState.Gems && IsDiscounted;
        ShowPrice();
    }

    private void ShowPrice()
    {
        // The last arm also takes a locked level, whose button is hidden anyway.
        var (price, icon, hue) = _state switch
        {
            BuyState.Coins => (Economy.GetPrice(_item).Show(true), Kit.CoinIcon, Hue.Green),
            BuyState.Advertisement => (Texts.Get(FreeKey), "Common/ui_Com_ad_1", Hue.Gold),
            _ => ($"{GemPrice}", Kit.GemIcon, Hue.Blue),
        };
        _node.Find<Box>("BuyButton").Style = Theme.Raised(hue);
        _node.Find<Text>("BuyButton/Price/Text").Value = price;
        _node.Find<Image>("BuyButton/Price/Icon").Picture = UIUtils.GetSprite(icon);
    }

    private void OnClickBuy()
    {
        // A free cell is required before anything is paid or watched.
        if (SDKManager.Instance.AdButtonLock || Economy.GetEmptyCell(showHint: true) is not { } cell)
            return;

        // Copied because the break ends later, and by then SetData or Refresh may have changed the
        // row's fields. The gem report also runs after _bought, which may do the same.
        var (item, state) = (_item, _state);
        switch (state)
        {
            // Buy takes the coins and places the snake itself, so Deliver is not called here. If
            // it returns false, nothing follows.
            case BuyState.Coins when Economy.Buy(item.Id, out _):
                Report(item, state);
                _bought();
                break;
            case BuyState.Advertisement:
                SDKManager.Instance.WatchAd(Placements.MergeShop, Deliver);
                break;
            // The gems are spent in the guard, so a failed payment delivers nothing.
            case BuyState.Gems
                when PropService.Instance.UseProp(GoodsSources.MergeShop, PropType.Diamond, GemPrice, showShop: true):
                Deliver();
                Report(item, state);
                break;
        }

        void Deliver()
        {
            // Hands over what was clicked, into the cell found at the click.
            Economy.OnBuySucceed(cell, item, state);
            _bought();
        }
    }

    /// <summary>Tells the second analytics channel of a purchase for coins or gems.</summary>
    private static void Report(MergeItemData item, BuyState state) => SDKManager.Instance.OnEventCount(
        "shopbuy",
        ("qv_id", item.Id),
        ("qv_snake", Economy.GetMergeLevel()),
        ("qv_star", PlayerService.Instance.UserData.PlayerLevel),
        ("qv_type", state == BuyState.Coins ? PaidInCoins : PaidInGems));
}
