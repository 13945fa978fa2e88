/*
 * Tops up the player's nutrient, either against gems or after a reward break. OnOpen fixes the
 * amount, and the price, the label and the grant all derive from that one field, so what is shown
 * is what is charged and given. Both buttons end in Grant, which adds the nutrient, announces it
 * and dismisses the pop-up. HatchForm listens for that announcement and refreshes its buttons.
 */
namespace Coilnest.Game;

/// <summary>Sells nutrient for gems or a reward break. It may be opened with the amount that is missing.</summary>
public sealed class AddNutrientForm : PopupForm
{
    /// <summary>
    /// Serves as a minimum too: a request for 3 sells 5, while a request for 12 sells 12.
    /// </summary>
    private const int DefaultNutrientNum = 5;
    private const int CostNumUnitPrice = 100;
    private const float FlySpread = 1000;

    private int _amount;

    private int Price => _amount * CostNumUnitPrice;

    protected override void InitForm()
    {
        base.InitForm();
        Contain.OnClick("Btn_Coin", OnGemsClick);
        Contain.OnClick("Btn_Ads", OnBreakClick);
        Contain.OnClick("Btn_Close", () => Dismiss());
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // Anything but an int counts as 0, so opening without an argument sells the default
        // amount.
        _amount = Math.Max(userData as int? ?? 0, DefaultNutrientNum);
        SDKManager.Instance.ShowBanner(Placements.AddNutrientBanner);
        Contain.Find<Text>("Btn_Coin/Price/Text").Value = $"{Price}";
        Contain.Find<Text>("Card/NutrientNum").Value = $"x{_amount}";
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        SDKManager.Instance.CloseBanner(Placements.AddNutrientBanner);
        base.OnClose(isShutdown, userData);
    }

    private void OnGemsClick()
    {
        // The event is counted on each click, whether or not the gems suffice. If they don't, a
        // tip appears and the pop-up stays open, with the break still on offer.
        SDKManager.Instance.OnEventCountWJ("popup_not_enough_nutrition_coin");
        if (CurrencyManager.MinusGold(Price, showShopIfNotEnough: false))
            Grant();
        else
            UIManager.Instance.ShowTip("NeedToken_Title");
    }

    private void OnBreakClick()
    {
        SDKManager.Instance.OnEventCountWJ("popup_not_enough_nutrition_rv");
        SDKManager.Instance.WatchAd(Placements.AddNutrient, Grant);
    }

    /// <summary>
    /// The nutrient is added before the notice goes out, so listeners read the new stock. The
    /// icon's position is taken before Dismiss, while the card still stands in its place.
    /// </summary>
    private void Grant()
    {
        CurrencyManager.PlusNutrient(_amount);
        AwardFlyAniManager.FlyNutrientToPos(Contain.Find("Card/NutrientIcon").WorldPosition, _amount, FlySpread);
        ZKNotification.Push(this, EventId_Merge, Notice.RefreshToken);
        Dismiss();
    }
}
