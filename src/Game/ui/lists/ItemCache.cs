namespace Coilnest.Game;

/// <summary>
/// Keeps the objects that draw a list's items by the item's hash code: one for each item, made at its first use, so
/// that a list that reuses its items reuses their objects too.
/// </summary>
public static class ItemCache
{
    /// <summary>The object kept for an item, made now if the item has none yet.</summary>
    public static TItem GetOrMake<TItem>(this Dictionary<int, TItem> items, Node child, Func<Node, TItem> make) =>
        items.GetOrMake(child, make, static (node, maker) => maker(node));

    /// <summary>
    /// The object kept for an item, made now with the owner if the item has none yet; a static maker with its owner
    /// passed in costs no closure on each look-up.
    /// </summary>
    public static TItem GetOrMake<TItem, TOwner>(
        this Dictionary<int, TItem> items, Node child, TOwner owner, Func<Node, TOwner, TItem> make)
    {
        int key = child.GetHashCode();
        if (!items.TryGetValue(key, out var item))
            items[key] = item = make(child, owner);
        return item;
    }
}
