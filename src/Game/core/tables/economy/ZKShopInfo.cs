namespace Coilnest.Game;

/// <summary>A shop offer.</summary>
public sealed class ZKShopInfo : ZKModelBase
{
    /// <summary>The kind of purchase, 0 for none.</summary>
    public int PayType { get; init; }

    /// <summary>1: a purchase, or else free or for an advertisement. 2: for gems. 3: always a purchase.</summary>
    public int Type { get; init; }

    /// <summary>In gems.</summary>
    public int Cost { get; init; }

    /// <summary>A reward string.</summary>
    public string Reward { get; init; } = "";
}
