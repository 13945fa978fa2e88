namespace Coilnest.Game;

/// <summary>A snake skin.</summary>
public sealed class ZKSkinInfo : ZKModelBase
{
    /// <summary>Body colour ids, repeated along the body.</summary>
    public int[] IconAsset { get; init; } = [];

    /// <summary>The head, or 0 and less for none of its own.</summary>
    public int ExpressionID { get; init; }

    /// <summary>Text key.</summary>
    public string Name { get; init; } = "";

    /// <summary>Text key.</summary>
    public string Des { get; init; } = "";

    public bool HasTail { get; init; }

    /// <summary>0: usable from the start. 1: usable from merge level <see cref="Cost"/>. Else: when owned.</summary>
    public int CostType { get; init; }

    /// <summary>Unlock points after which the skin is owned.</summary>
    public int Cost { get; init; }

    /// <summary>Whether it may be worn on trial.</summary>
    public bool TryUse { get; init; }

    /// <summary>Portrait id.</summary>
    public int Icon { get; init; }

    /// <summary>Quality, from 1.</summary>
    public int Quelity { get; init; }
}
