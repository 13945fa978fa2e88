namespace Coilnest.Game;

/// <summary>The counts behind the red badges. They are never stored; each change is announced by its id.</summary>
public sealed partial class RedDotDao : ZKInstance<RedDotDao>
{
    private const int HighestQuality = 5;

    private readonly Dictionary<int, int> _counts = [];

    private RedDotDao()
    {
    }

    private static GMUserData Profile => PlayerService.Instance.UserData;

    /// <summary>Lights the ranking's badge, which stays on until the player has looked at the ladder.</summary>
    public void Init() => Light(RedDotType.Rank, true);

    /// <summary>The count of a badge; one never set is stored as 0 from now on.</summary>
    public int GetRedDotNum(int id)
    {
        if (!_counts.TryGetValue(id, out int count))
            _counts[id] = count;
        return count;
    }

    /// <summary>Stores a count and announces it, unless the badge holds that count already.</summary>
    /// <remarks>A badge that has never been set or read announces even a first 0.</remarks>
    public void RefreshReddotNum(int id, int num)
    {
        if (_counts.TryGetValue(id, out int known) && known == num)
            return;

        _counts[id] = num;
        ZKNotification.Push(this, EventId_RefreshRedData, null, id);
    }

    public void RefreshTaskRedNum(int num)
    {
        RefreshReddotNum(RedDotType.Task, num);
        RefreshTaskAndChallengeRedNum();
    }

    public void RefreshChallengeRedNum(int num)
    {
        RefreshReddotNum(RedDotType.Challenge, num);
        RefreshTaskAndChallengeRedNum();
    }

    public void RefreshTaskAndChallengeRedNum() => RefreshReddotNum(
        RedDotType.TaskAndChallenge, GetRedDotNum(RedDotType.Challenge) + GetRedDotNum(RedDotType.Task));

    public void RefreshOnLineBtnNum(int num) => RefreshReddotNum(RedDotType.OnLineTask, num);

    public void RefreshSkinRedNum() => Light(
        RedDotType.SkinShop,
        SkinService.Instance.GetSkinInfo.Any(skin =>
            skin.CostType != SkinCostType.Custom && SkinService.Instance.GetSkinMasterRewardState(skin.Id) > 0));

    public void RefreshTurnTableRedNum() => Light(
        RedDotType.LuckyWheel,
        ZKTimeUtils.CurrentTimeMillis() >= Profile.LuckWheelNextAdTime
            && CurrencyManager.GoldCount >= Params.SpinPrice);

    public void RefreshSignRedNum() => Light(RedDotType.SignIn, !ZKTimeUtils.IsToday(Profile.SignInTime));

    public void RefreshTalentRedNum() => Light(
        RedDotType.Talent,
        ZKPlayerDataManager.Instance.GetValue(Statistics.FreeTalentPicks) < PlayerService.Instance.GetMaxTalentLevel());

    public void RefreshFreeDiamondRedNum() => Light(RedDotType.FreeDiamond, PlayerService.Instance.HasFreeDiamond());

    public void RefreshMuseumGetNewRedNum()
    {
        for (int quality = 0; quality <= HighestQuality; quality++)
            CountNewSkins(quality);
    }

    /// <summary>
    /// Recounts the new skins of one quality, and those of all qualities together. A quality without a badge of its
    /// own is counted on the white one.
    /// </summary>
    public void RefreshMuseumGetNewRedNum(int quality)
    {
        CountNewSkins(quality, onBadgeOf: quality is >= 1 and <= HighestQuality ? quality : 1);
        CountNewSkins(0);
    }

    private void CountNewSkins(int quality) => CountNewSkins(quality, onBadgeOf: quality);

    private void CountNewSkins(int quality, int onBadgeOf) => RefreshReddotNum(
        RedDotType.MuseumGetNewOf(onBadgeOf), SkinService.Instance.GetNewUnlockedSkinCount(quality));

    private void Light(int id, bool on) => RefreshReddotNum(id, on ? 1 : 0);
}
