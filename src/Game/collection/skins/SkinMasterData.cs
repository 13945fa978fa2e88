namespace Coilnest.Game;

/// <summary>Where one of a skin's mastery rewards stands.</summary>
public enum MasteryRewardState
{
    Locked = -1,
    Claimable = 0,
    Claimed = 1,
}

/// <summary>The stored mastery of one skin: its experience and the rewards claimed for it.</summary>
public sealed class SkinMasterData
{
    public int mId { get; set; }

    public int mExp { get; set; }

    /// <summary>One bit for each reward slot that was claimed.</summary>
    public int mReward { get; set; }

    public int GetLevel() => SkinService.Instance.GetSkinMasterLevel(mExp);

    /// <summary>The state of a reward slot, counted from 0.</summary>
    public MasteryRewardState RewardState(int id)
    {
        if (GetLevel() < SkinMastery.RewardLevel(id))
            return MasteryRewardState.Locked;
        return (mReward & (1 << id)) != 0 ? MasteryRewardState.Claimed : MasteryRewardState.Claimable;
    }

    /// <summary>Marks a reward slot as claimed. The caller saves.</summary>
    public void OnGetReward(int id) => mReward |= 1 << id;
}
