namespace Coilnest.Game;

/// <summary>What the wardrobe's pages have in common.</summary>
internal static class Wardrobe
{
    public static SnakeSkinData Worn => SkinService.Instance.SnakeSkinData;

    /// <summary>Takes the gems, or opens the shop when they are short.</summary>
    public static bool Pay(int gems) =>
        PropService.Instance.UseProp(GoodsSources.Other, PropType.Diamond, gems, showShop: true);

    public static void Announce(object sender, string notice, object? payload = null) =>
        ZKNotification.Push(sender, EventId_Skin, notice, payload);

    /// <summary>Moves the preview to the plain skin if its own head would hide what is being tried on.</summary>
    public static void PreviewPlainHead(object sender)
    {
        var skins = SkinService.Instance;
        if (skins.GetSkinDataById(skins.mShowSkinId)?.HasHead() != true)
            return;

        skins.ShowCustomizeSkin();
        Announce(sender, Notice.ChangeSkin);
    }

    /// <summary>Shows a panel's buy button while there is something to pay for.</summary>
    public static void ShowCost(Node panel, int cost)
    {
        panel.Find("GoldBuyBtn").Active = cost > 0;
        panel.Find<Text>("GoldBuyBtn/Price/Text").Value = $"x{cost}";
    }

    /// <summary>Gives each entry a copy of the hidden template, named after its place; copies are reused.</summary>
    public static void Fill<TItem, TEntry>(
        List<TItem> items, Node template, IEnumerable<TEntry> entries,
        Func<Node, TItem> create, Action<TItem, TEntry> draw)
    {
        foreach (var (place, entry) in entries.Index())
        {
            if (place == items.Count)
                items.Add(create(template.Clone(template.Parent).Named($"{place}")));
            draw(items[place], entry);
        }
    }
}
