/*
 * Fills one row of the egg storage and claims its egg, for a price or after a break. Show hands
 * the row its egg and may be called again with another. Both clicks end in Claim, which counts the
 * event, moves the egg and then calls back the owner.
 */
namespace Coilnest.Game;

/// <summary>One stored egg, with the two ways to move it to a nest.</summary>
public sealed class EggStorageItem
{
    private const int Price = 200;

    private readonly Node _node;
    private readonly Action _claimed;
    private readonly Button _gemsButton;
    private readonly Button _breakButton;
    private EggQualityType _quality;

    public EggStorageItem(Node node, Action claimed)
    {
        (_node, _claimed) = (node, claimed);
        _gemsButton = node.OnClick("Btn_Coin", OnGemsClick);
        _breakButton = node.OnClick("Btn_Ads", OnBreakClick);
        node.Find<Text>("Btn_Coin/Price/Text").Value = $"{Price}";
    }

    public void Show(EggQualityType quality)
    {
        _quality = quality;
        _node.Find<Box>("Base").Style = Theme.Card(Hue.OfQuality((int)quality), 24);
        _node.Find<Image>("Base/Egg").Picture = UIUtils.GetSprite(quality.Sprite());
        _node.Find<Text>("Name").Value = quality.EggName();
        // Both ways need an empty nest, and the paid one also a balance of 200: at 199 only the
        // break can be pressed.
        _breakButton.Interactable = HatchEggService.Instance.HaveEmptyNest();
        _gemsButton.Interactable = _breakButton.Interactable && CurrencyManager.GoldCount >= Price;
    }

    private void OnGemsClick()
    {
        // If the price can't be taken, nothing is claimed.
        if (CurrencyManager.MinusGold(Price))
            Claim(_quality, "storage_coin");
    }

    private void OnBreakClick()
    {
        // The row may show another egg by the time the break is over.
        var quality = _quality;
        SDKManager.Instance.WatchAd(Placements.EggStorage, () => Claim(quality, "storage_ads"));
    }

    /// <summary>
    /// The callback comes last because the owner's Refresh counts eggs and nests, and so must run
    /// after the move.
    /// </summary>
    private void Claim(EggQualityType quality, string eventId)
    {
        SDKManager.Instance.OnEventCountWJ(eventId);
        EggStorageManager.Instance.ClaimEggToHome(quality);
        _claimed();
    }
}
