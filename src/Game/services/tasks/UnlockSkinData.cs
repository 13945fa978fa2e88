namespace Coilnest.Game;

/// <summary>The stored progress towards the skin that match scores earn.</summary>
public sealed class UnlockSkinData
{
    public int SkinId;
    public int TargetScore;

    /// <summary>The score that the player has been shown.</summary>
    public int CurrScore;

    /// <summary>The score earned so far.</summary>
    public int NextScore;
}
