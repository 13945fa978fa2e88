/*
 * Calls the skin service directly, without opening forms, and checks the record, the lists and the
 * notices that result. The game starts in the constructor with an asset overlay holding one extra
 * skin, so the rows have to be built before it; field initializers run first and see to that.
 * Tests about storage restart the game and read again. The loan tests move the clock with Skip and
 * then call CheckSkinState, which acts on loans that have run out.
 */
namespace Coilnest.Game.Tests;

/// <summary>Gaining, wearing, mastering, borrowing and composing skins.</summary>
public sealed class SkinServiceTests : IDisposable
{
    private const int LoanSkin = 900;
    /// <summary>
    /// Twelve hours, or 43200 seconds; it has to equal the loan time that the service grants, or
    /// the loan tests miss the moment of expiry.
    /// </summary>
    private const int LoanSeconds = 12 * 3600;

    /// <summary>No shipped skin can be borrowed, so the tests add one that costs three steps.</summary>
    private readonly ExtraRows _rows = new("SkinInfo", $"{LoanSkin}||1|0|name|des|False|4|3|True|1|1");
    private readonly Driver _game;

    public SkinServiceTests() => _game = Driver.Start(new() { AssetOverlay = _rows.Folder });

    private static SkinService Skins => SkinService.Instance;

    /// <summary>
    /// Fetched through the service at each use, so that a read after a restart does not hold on to
    /// an earlier record.
    /// </summary>
    private static SnakeSkinData Record => Skins.SnakeSkinData;

    public void Dispose()
    {
        _rows.Dispose();
        _game.Dispose();
    }

    [Fact]
    public void AGrantGivesOneCopyAndANewMarkUntilTheSkinIsSeen()
    {
        // The log is created before the grants so that it hears their notices.
        NoticeLog notices = new(EventId_Skin);

        Skins.AddSkin(21, change: false);
        Skins.AddSkin(21, change: true);
        _game.Wait(0.1f);

        // The second grant finds the skin owned: it puts it on but adds neither a copy nor another
        // AddSkin notice.
        Assert.Equal([Notice.AddSkin, Notice.RefreshSkin, Notice.UseSkin], notices.Select(notice => notice.Key));
        _game.Restart();
        Assert.Equal((21, 1), (Record.mSkinId, Record.mSkinCountDic[21]));
        // The free skin and 21 make two.
        Assert.Equal(2, ZKPlayerDataManager.Instance.GetValue(Statistics.SkinsOwned));
        Assert.Equal(1, RedDotDao.Instance.GetRedDotNum(RedDotType.MuseumGetNewOf(3)));
        Skins.RemoveUnlockedSkinDic(21);
        Assert.Equal(0, RedDotDao.Instance.GetRedDotNum(RedDotType.MuseumGetNew));
    }

    [Fact]
    public void TheMuseumListsOwnedSkinsFirstUntilTheirLastCopyGoes()
    {
        // Skin 23 is gained first and loses one of its two copies, yet it stays owned and sorts
        // behind 22.
        Skins.AddSkinInternal(23, 2);
        Skins.AddSkinInternal(22, 1);
        Skins.ReduceSkinInternal(23, 1);
        Skins.SortSkinList();
        // 22, 23 and 1 are owned; 38 is the first of those that are not.
        Assert.Equal([22, 23, 1, 38], Skins.AllSkinList.Take(4));
        Assert.Equal([22, 23, 21], Skins.SkinQualityDic[EggQualityType.Blue].Take(3));

        Skins.ReduceSkinInternal(23, 1);
        Skins.SortSkinList();
        Assert.False(Skins.HasSkinById(23));
        Assert.Equal([22, 1, 38], Skins.AllSkinList.Take(3));
    }

    [Fact]
    public void AnUnknownIdChangesNothing()
    {
        // Comparing the whole record as text notices a change in any field that is written.
        string before = RecordJson.Write(Record);

        Skins.AddSkin(999, change: true);
        Skins.AddSkinInternal(999, 1);
        Skins.RefreshSkinUnLockData(999, changeSkin: true, 1);
        Skins.UseSkin(-1);
        Skins.UseIcon(999);

        Assert.Equal(before, RecordJson.Write(Record));
    }

    [Theory]
    [InlineData(24, 4, 0)]
    [InlineData(25, 5, 1)]
    [InlineData(124, 14, 2)]
    [InlineData(125, 15, 3)]
    [InlineData(145, 16, 3)]
    [InlineData(900, 20, 4)]
    public void ExperienceRaisesTheWornSkinAndOpensItsRewards(int exp, int level, int bestReward)
    {
        // The rows sit on both sides of a threshold: 24 stays at level 4 without a reward, while
        // 25 reaches level 5 and opens the first. In the same way 124 gives two rewards and 125
        // three.
        Skins.AddSkinExp(exp);

        Assert.Equal(level, Skins.GetSkinMasterData(SkinIds.Default).GetLevel());
        Assert.Equal(bestReward, Skins.GetSkinMasterRewardState(SkinIds.Default));
        Assert.Equal(0, Skins.GetSkinMasterData(2).mExp);
    }

    [Fact]
    public void AClaimedMasteryRewardStaysClaimed()
    {
        Skins.AddSkinExp(125);
        Skins.GetSkinMasterData().OnGetReward(2);
        // The claim is made on the data object, so it is saved explicitly before the restart.
        Skins.SaveSkinData();
        _game.Restart();

        Assert.Equal(MasteryRewardState.Claimed, Skins.GetSkinMasterData().RewardState(2));
        // Three rewards were open; with the third, index 2, claimed, the best one left is the
        // second.
        Assert.Equal(2, Skins.GetSkinMasterRewardState(SkinIds.Default));
    }

    [Fact]
    public void TheLastUnlockStepGrantsTheSkin()
    {
        // Skin 9 costs two steps and is never lent.
        Skins.RefreshSkinUnLockData(9, changeSkin: true, 1);
        _game.Restart();
        // One of two steps is stored, and the skin is neither granted nor worn yet.
        Assert.Equal((SkinIds.Default, 1), (Record.mSkinId, Skins.GetSkinDataById(9)?.mCurrUnlockNum));

        Skins.RefreshSkinUnLockData(9, changeSkin: true, 1);
        Assert.Equal((9, 1), (Record.mSkinId, Record.mSkinCountDic[9]));
        // Once granted, the skin no longer needs its progress entry.
        Assert.Empty(Record.mUnLockSkinList);
    }

    [Theory]
    [InlineData(1.5)]
    [InlineData(0.4)]
    public void ALentSkinIsTakenOffWhenItsLoanEnds(double secondsLeft)
    {
        Borrow();
        _game.Skip(LoanSeconds - secondsLeft);

        // The loan still runs, so this check leaves the skin on. There is no second call: the
        // service itself must take it off when the rest has passed, also when less than a second
        // is left.
        Skins.CheckSkinState();
        Assert.Equal(LoanSkin, Record.mSkinId);
        _game.Wait(2.1f);
        Assert.Equal(SkinIds.Default, Record.mSkinId);
    }

    [Fact]
    public void AnEndedLoanFallsBackToASkinThatIsOwned()
    {
        Skins.AddSkin(7, change: false);
        // The default skin loses its one copy, so it cannot serve as the fallback and 7 is the
        // owned skin that remains.
        Skins.ReduceSkinInternal(SkinIds.Default, 1);
        Borrow();
        _game.Skip(LoanSeconds + 1);

        Skins.CheckSkinState();

        Assert.Equal(7, Record.mSkinId);
    }

    [Fact]
    public void AnEndedLoanLeavesOnASkinThatWasHatchedMeanwhile()
    {
        Borrow();
        // This copy is owned outright, so the end of the loan must not take the skin off.
        Skins.AddSkinInternal(LoanSkin, 1);
        _game.Skip(LoanSeconds + 1);

        Skins.CheckSkinState();

        Assert.Equal(LoanSkin, Record.mSkinId);
    }

    [Fact]
    public void ACustomSkinNeedsTwoColoursInANewOrder()
    {
        Skins.AddCustomizeSkin(20);
        // One colour is too few; adding 7 as the second makes the skin available.
        Assert.False(Skins.AllowBuyCustomize());
        Skins.AddCustomizeSkin(7);
        Assert.True(Skins.AllowBuyCustomize());
        Assert.Equal(100, Skins.GetCalculatePrice());

        Skins.AddCustonizeSkin();
        _game.Restart();
        Assert.Equal([20, 20, 7], Skins.GetSkinDataById(Record.mSkinId)?.GetColorList());
        Assert.Equal(-2, Skins.GetCostomizeId());

        Skins.AddCustomizeSkin(20);
        Skins.AddCustomizeSkin(7);
        // 20 and 7 in this order exist already. One more 7 makes 20, 7, 7, which is new and
        // therefore allowed.
        Assert.False(Skins.AllowBuyCustomize());
        Skins.AddCustomizeSkin(7);
        Assert.True(Skins.AllowBuyCustomize());
    }

    [Fact]
    public void TheScoreRewardIsNeverASkinThatIsOwned()
    {
        foreach (int id in new[] { 21, 16, 24, 20, 25 })
            Skins.AddSkin(id, change: false);
        // With these five owned, 17 is the last candidate; once it is owned too, 0 means that none
        // is left.
        Assert.Equal(17, Skins.GetUnlockSkinId());

        Skins.AddSkin(17, change: false);
        Assert.Equal(0, Skins.GetUnlockSkinId());
    }

    /// <summary>
    /// One of the three steps is enough to lend the skin and put it on, and the loan runs from this
    /// call, which the tests' Skip relies on.
    /// </summary>
    private static void Borrow() => Skins.RefreshSkinUnLockData(LoanSkin, changeSkin: true, 1);
}
