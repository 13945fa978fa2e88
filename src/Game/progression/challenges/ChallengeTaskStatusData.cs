namespace Coilnest.Game;

/// <summary>The stored challenges whose completion was already reported to analytics.</summary>
public sealed class ChallengeTaskStatusData
{
    public List<int> TaskIdList { get; set; } = [];
}
