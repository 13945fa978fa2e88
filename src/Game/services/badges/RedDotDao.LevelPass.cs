/*
 * Finds the first level of the pass with a reward to claim and lights the badge if there is one.
 * RefreshLevelPassRed walks the level table from CheckedLevel, and RewardsOf rates the two rewards
 * of each row by the player's level, the merge level and the claimed keys.
 */
namespace Coilnest.Game;

// The level pass's badge.
public sealed partial class RedDotDao
{
    private const int NoPassEntry = 0;
    private const int LevelRewardFirst = 1;
    private const int MergeRewardFirst = 2;

    private enum PassReward
    {
        Absent,
        Unreached,
        Waiting,
        Claimable,
        Claimed,
    }

    /// <summary>Up to this level the pass holds nothing more to claim, so a search starts after it.</summary>
    public int CheckedLevel { get; private set; }

    /// <summary>The first level with a reward to claim, or -1.</summary>
    public int HasRewardLevel { get; private set; } = -1;

    public void RefreshLevelPassRed()
    {
        HasRewardLevel = FindClaimableLevel();
        Light(RedDotType.LevelPass, HasRewardLevel >= 0);
    }

    private int FindClaimableLevel()
    {
        int mergeLevel = MergeService.Instance.GetMergeLevel();
        bool settledSoFar = true;
        for (int id = CheckedLevel + 1; Tables.Row<ZKLevelInfo>(id) is { } row; id++)
        {
            if (id > Profile.PlayerLevel && row.MergeLevel > mergeLevel)
                break;

            (PassReward level, PassReward merge) = RewardsOf(row, mergeLevel);
            if (level == PassReward.Claimable || merge == PassReward.Claimable)
                return id;

            // CheckedLevel advances only over an unbroken run without unreached rewards. If row 4
            // has one and row 5 is fully claimed, it stays at 3, so row 4 is looked at again next
            // time.
            settledSoFar &= level != PassReward.Unreached && merge != PassReward.Unreached;
            if (settledSoFar)
                CheckedLevel = id;
        }

        return -1;
    }

    private static (PassReward Level, PassReward Merge) RewardsOf(ZKLevelInfo row, int mergeLevel)
    {
        if (row.Type == NoPassEntry)
            return (PassReward.Absent, PassReward.Absent);

        PassReward level = StateOf(row.LevelRewarKey, Profile.PlayerLevel >= row.Id, Profile.ReceivedLevelReward);
        PassReward merge = StateOf(row.MergeRewardKey, mergeLevel >= row.MergeLevel, Profile.ReceivedMergeReward);
        // With type 1, a claimable merge reward waits until the level reward is claimed; type 2 is
        // the reverse.
        return (row.Type, level, merge) switch
        {
            (LevelRewardFirst, not PassReward.Claimed, PassReward.Claimable) => (level, PassReward.Waiting),
            (MergeRewardFirst, PassReward.Claimable, not PassReward.Claimed) => (PassReward.Waiting, merge),
            _ => (level, merge),
        };
    }

    private static PassReward StateOf(int key, bool reached, List<int> claimed)
    {
        // Tested before the reach, so a reward that does not exist never counts as unreached and
        // cannot hold CheckedLevel back.
        if (key == 0)
            return PassReward.Absent;
        if (!reached)
            return PassReward.Unreached;
        return claimed.Contains(key) ? PassReward.Claimed : PassReward.Claimable;
    }
}
