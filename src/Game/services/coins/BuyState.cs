namespace Coilnest.Game;

/// <summary>What a snake of the merge shop is paid with.</summary>
public enum BuyState
{
    Locked = 1,
    Gems = 2,
    Advertisement = 3,
    Coins = 4,
}
