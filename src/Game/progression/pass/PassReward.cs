namespace Coilnest.Game;

/// <summary>One of the two rewards in a row of the level pass: for the player's level, or for the merge level.</summary>
public readonly record struct PassReward(ZKLevelInfo Row, bool IsMerge)
{
    // Values of a row's Type column.
    public const int NoPassRow = 0;
    private const int LevelRewardFirst = 1;
    private const int MergeRewardFirst = 2;

    /// <summary>The goods type of what comes with the level by itself, and is never claimed.</summary>
    private const int AutomaticGoods = 6;

    public bool Exists => Key != 0 && GoodsId != 0;

    public ZKGoodsInfo? GoodsInfo => PropService.Instance.GetGoodsInfo(GoodsId);

    public int NeededLevel => IsMerge ? Row.MergeLevel : Row.Id;

    public bool IsSecond => Row.Type == (IsMerge ? LevelRewardFirst : MergeRewardFirst);

    /// <summary>The other reward of the row.</summary>
    public PassReward Other => this with { IsMerge = !IsMerge };

    /// <summary>Where the reward stands, the second one of a row waiting until the main one is claimed.</summary>
    public PassRewardState State
    {
        get
        {
            var own = OwnState;
            if (!IsSecond || Other.OwnState == PassRewardState.Claimed)
                return own;
            return own == PassRewardState.Locked ? PassRewardState.WaitingLocked : PassRewardState.WaitingReached;
        }
    }

    public bool IsWaiting => State is PassRewardState.WaitingLocked or PassRewardState.WaitingReached;

    private static GMUserData Profile => PlayerService.Instance.UserData;

    private int GoodsId => IsMerge ? Row.MergeReward : Row.LevelReward;

    private int Key => IsMerge ? Row.MergeRewardKey : Row.LevelRewarKey;

    private List<int> ClaimedKeys => IsMerge ? Profile.ReceivedMergeReward : Profile.ReceivedLevelReward;

    /// <summary>Where the reward stands by its own condition, whatever the other reward of its row.</summary>
    public PassRewardState OwnState
    {
        get
        {
            if ((IsMerge ? MergeService.Instance.GetMergeLevel() : Profile.PlayerLevel) < NeededLevel)
                return PassRewardState.Locked;

            return ClaimedKeys.Contains(Key) || GoodsInfo?.Type == AutomaticGoods
                ? PassRewardState.Claimed
                : PassRewardState.Claimable;
        }
    }

    public void MarkClaimed()
    {
        ClaimedKeys.Add(Key);
        PlayerService.Instance.SaveUserData();
    }
}
