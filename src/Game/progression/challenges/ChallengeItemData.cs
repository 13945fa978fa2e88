namespace Coilnest.Game;

/// <summary>
/// The challenge that a chain shows, as it stood when the list was last built. Every rebuild fills new entries, so
/// whoever follows a chain over time asks <see cref="ChallengeManager.GetChain"/> again.
/// </summary>
public sealed class ChallengeItemData : IComparable<ChallengeItemData>
{
    /// <summary>The claim record itself, not a copy.</summary>
    public ZKTaskItemData TaskItemData { get; set; } = new();

    /// <summary>The record's row; an entry that the manager could not fill has none.</summary>
    public ZKTaskSystemInfo Info { get; set; } = null!;

    /// <summary>The challenge's place in its chain, from 1.</summary>
    public int TaskLevel { get; set; }

    /// <summary>The length of the chain.</summary>
    public int MaxLevel { get; set; }

    /// <summary>Whether the statistic had reached the target.</summary>
    public bool IsComplete { get; set; }

    /// <summary>The statistic that measures the progress.</summary>
    public int PlayerDataId => Info.PlayerDataId;

    /// <summary>Complete, and not claimed yet.</summary>
    public bool IsClaimable => IsComplete && TaskItemData.ReceiveStatus == ReceiveStatus.NoReceive;

    private (ReceiveStatus, bool, int, int) SortKey =>
        (TaskItemData.ReceiveStatus, !IsComplete, Info.TaskType, Info.Id);

    /// <summary>Claimable challenges come first, then running ones, then claimed ones.</summary>
    public int CompareTo(ChallengeItemData? other) => other is null ? 1 : SortKey.CompareTo(other.SortKey);
}
