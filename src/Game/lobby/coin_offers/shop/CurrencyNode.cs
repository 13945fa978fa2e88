/*
 * Keeps the three counters of the merge shop's header in step with the player's goods.
 * MergeShopForm builds it once and passes on its own opening and closing; between the two, notices
 * rewrite single counters. Node names and sources differ: TokenNode shows nutrient, and GoldNode
 * shows the merge service's tokens.
 */
namespace Coilnest.Game;

/// <summary>The merge shop's header: gems, nutrient and coins.</summary>
public sealed class CurrencyNode
{
    private readonly Node _header;

    public CurrencyNode(Node header)
    {
        _header = header;
        header.OnClick("DiamondNode/AddBtn", UIManager.Instance.ShowShop);
    }

    /// <summary>Where flying gems end.</summary>
    public Node DiamondIcon => _header.Find("DiamondNode/Icon");

    /// <summary>Where flying nutrient ends.</summary>
    public Node TokenIcon => _header.Find("TokenNode/Icon");

    /// <summary>Where flying coins end.</summary>
    public Node GoldIcon => _header.Find("GoldNode/Icon");

    public void OnOpen()
    {
        // One handler serves both events, and OnClose must remove the same pair, or a closed shop
        // would go on reacting.
        ZKNotification.AddNotification(EventId_Merge, OnNotice);
        ZKNotification.AddNotification(EventId_Prop, OnNotice);
        RefreshToken();
        RefreshDiamondText();
        RefreshGold();
    }

    public void OnClose()
    {
        ZKNotification.RemoveNotification(EventId_Merge, OnNotice);
        ZKNotification.RemoveNotification(EventId_Prop, OnNotice);
    }

    public void RefreshToken() => Write("TokenNode", $"{CurrencyManager.NutrientCount}");

    /// <summary>
    /// The gem counter reads GoldCount, cast to BigNum for the formatting that the coins get.
    /// </summary>
    public void RefreshDiamondText() => Write("DiamondNode", ((BigNum)CurrencyManager.GoldCount).Show(true));

    public void RefreshGold() => Write("GoldNode", MergeService.Instance.GetToken().Show(true));

    private void Write(string counter, string text) => _header.Find(counter).Find<Text>("Text").Value = text;

    private void OnNotice(object? sender, GameEventArgs e)
    {
        // Prop notices count only when they carry the Diamond type; anything else falls through
        // unheeded.
        switch (e)
        {
            // The coins are written only at the opening.
            case ZKEventArgs { EventType: Notice.RefreshToken }:
                RefreshToken();
                break;
            case ZKEventArgs { EventType: Notice.RefreshProp, UserData: PropType.Diamond }:
                RefreshDiamondText();
                break;
        }
    }
}
