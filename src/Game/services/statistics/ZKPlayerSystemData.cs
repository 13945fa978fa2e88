namespace Coilnest.Game;

/// <summary>The stored statistics, one entry for each row of their table and in its order.</summary>
public sealed class ZKPlayerSystemData
{
    public List<ZKPlayerData> PlayerDatas = [];
}
