namespace Coilnest.Game;

/// <summary>The stored level of one talent.</summary>
public sealed class TalentItemData
{
    public int ID;
    public int Level;

    public ZKTalentInfo? Info => Tables.Row<ZKTalentInfo>(ID);
}
