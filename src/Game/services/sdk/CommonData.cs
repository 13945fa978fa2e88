namespace Coilnest.Game;

/// <summary>The stored launch counters, first-time flags and remote values. Times are epoch milliseconds.</summary>
public sealed class CommonData
{
    /// <summary>The time of the last daily check.</summary>
    public long RefreshTimer { get; set; }

    /// <summary>The number of calendar days with a launch.</summary>
    public int LoginDay { get; set; }

    /// <summary>When <see cref="LoginDay"/> last advanced.</summary>
    public long LoginTime { get; set; }

    /// <summary>The number of launches.</summary>
    public int LoginTimes { get; set; }

    /// <summary>The time of the first launch.</summary>
    public long RegisterTime { get; set; }

    /// <summary>Days since the first launch, rounded up; it never decreases.</summary>
    public int SendEventDay { get; set; }

    public bool FirstBuy { get; set; }

    public bool FirstMerge { get; set; }

    public bool FirstSelectMode { get; set; }

    /// <summary>All gems ever gained.</summary>
    public long GetDiamond { get; set; }

    /// <summary>All gems ever spent, as a negative number.</summary>
    public long ConsumeDiamond { get; set; }

    public string? ABTestValue { get; set; }

    public int ABTestVersion { get; set; }

    public ZKStringDictionary RemoteConfig { get; set; } = [];
}
