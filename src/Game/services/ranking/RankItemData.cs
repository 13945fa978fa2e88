namespace Coilnest.Game;

/// <summary>One entry of the ladder.</summary>
public sealed class RankItemData
{
    public string Name = "";
    public string Icon = "";
    public int RankScore;

    /// <summary>The most kills in one match.</summary>
    public int HighestKill;
    public int RankSkinId;

    /// <summary>The league, from 1.</summary>
    public int CurrRank;
    public int CurrHighestRank;
    public int Level;
    public bool IsPlayer;

    /// <summary>The eyes and mouth shown with the skin; empty until the ranking screen first shows the entry.</summary>
    public List<int> PartList = [];
}
