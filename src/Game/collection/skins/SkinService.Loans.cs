namespace Coilnest.Game;

// Skins that are unlocked step by step, and lent to the player meanwhile.
public sealed partial class SkinService
{
    private const long LoanMillis = 12 * TimeSpan.MillisecondsPerHour;

    private GameTimer? mSkinFinishTimer;

    public bool AllowTryUse(ZKSkinInfo info) => info.TryUse;

    /// <summary>Whether the skin is owned or on a loan that still runs.</summary>
    public bool GetSkinUsable(NewShowSnakeSkinData data) =>
        data.UseTime < 0 || ZKTimeUtils.CurrentTimeMillis() < data.UseTime;

    /// <summary>Adds unlock steps to a skin: the last one grants it, and an earlier one may lend it.</summary>
    /// <param name="skinId">A row of the skin table.</param>
    /// <param name="changeSkin">Whether to equip the skin if it can now be worn.</param>
    /// <param name="unlockNum">The number of steps.</param>
    public void RefreshSkinUnLockData(int skinId, bool changeSkin, int unlockNum)
    {
        if (RowToGrant(skinId) is not { } row)
            return;
        var progress = UnlockProgress(skinId);
        progress.mCurrUnlockNum += unlockNum;

        if (progress.mCurrUnlockNum >= row.Cost)
        {
            OwnSkin(skinId, progress.mCurrUnlockNum);
            EquipOrAnnounce(skinId, changeSkin);
        }
        else
        {
            bool lend = changeSkin && AllowTryUse(row);
            if (lend)
                progress.mTryUseTime = ZKTimeUtils.CurrentTimeMillis() + LoanMillis;
            SetSkinDataById(skinId, progress.mCurrUnlockNum, progress.mTryUseTime);
            EquipOrAnnounce(skinId, lend);
        }

        RefreshShowData();
        SaveSkinData();
    }

    /// <summary>Takes off a skin whose loan has ended, and comes back when the next loan ends.</summary>
    public void CheckSkinState()
    {
        mSkinFinishTimer?.Cancel();
        long now = ZKTimeUtils.CurrentTimeMillis();
        var loans = SnakeSkinData.mUnLockSkinList;

        int worn = SnakeSkinData.mSkinId;
        if (!HasSkinById(worn) && loans.Exists(loan => loan.mId == worn && loan.mTryUseTime <= now))
            UseSkin(FallbackSkinId());

        if (loans.Where(loan => loan.mTryUseTime > now).MinBy(loan => loan.mTryUseTime) is not { } next)
            return;
        long wholeSeconds = (next.mTryUseTime - now) / TimeSpan.MillisecondsPerSecond;
        mSkinFinishTimer = GameTimer.After(wholeSeconds + 1, CheckSkinState);
    }

    /// <summary>Ends a skin's unlock progress and its loan. The caller saves.</summary>
    public void RemoveUnlockSkin(int skinId) => SnakeSkinData.mUnLockSkinList.RemoveAll(item => item.mId == skinId);

    private SnakeSkinItemData UnlockProgress(int skinId)
    {
        if (SnakeSkinData.mUnLockSkinList.Find(item => item.mId == skinId) is { } known)
            return known;
        var created = new SnakeSkinItemData { mId = skinId };
        SnakeSkinData.mUnLockSkinList.Add(created);
        return created;
    }
}
