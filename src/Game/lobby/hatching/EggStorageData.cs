namespace Coilnest.Game;

/// <summary>The stored eggs that found no nest.</summary>
public sealed class EggStorageData
{
    /// <summary>How many eggs there are of each quality, by the quality's number, best first.</summary>
    public Dictionary<int, int> EggStorageDic { get; set; } = [];

    /// <summary>Supplies the qualities that a new or damaged record lacks.</summary>
    public void Repair()
    {
        foreach (var quality in EggQualities.All.Reverse())
            EggStorageDic.TryAdd((int)quality, 0);
    }
}
