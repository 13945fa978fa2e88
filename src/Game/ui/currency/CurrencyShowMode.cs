namespace Coilnest.Game;

/// <summary>When a currency counter is seen.</summary>
public enum CurrencyShowMode
{
    Resident,

    /// <summary>Only while its amount changes.</summary>
    Nonresident,

    /// <summary>Never, though it keeps its number true.</summary>
    Silent,
}
