namespace Coilnest.Game;

/// <summary>The stored talents.</summary>
public sealed class TalentData
{
    public List<TalentItemData> TalentList = [];

    /// <summary>When the next extra pick is allowed, in epoch milliseconds; 0 for at once.</summary>
    public long UpgradeCoolDown;
}
