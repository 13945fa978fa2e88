/*
 * Checks when RedDotDao changes a badge's count and when it announces the change. The announcement
 * tests collect notices with a NoticeLog and step the game before they look, since delivery waits
 * for a step. The others change a service's state and read the counts directly.
 */
namespace Coilnest.Game.Tests;

public sealed class BadgeTests
{
    private static RedDotDao Dots => RedDotDao.Instance;

    [Fact]
    public void OnlyAChangedCountIsAnnounced()
    {
        using var game = Driver.Start();
        // Lets the notices from start-up go out before the log begins to listen.
        game.Step();
        NoticeLog notices = new(EventId_RefreshRedData);

        Dots.RefreshTaskRedNum(1);
        Dots.RefreshTaskRedNum(1);
        game.Step();

        Assert.Single(notices, notice => notice.Payload is RedDotType.Task);
        Dots.RefreshChallengeRedNum(2);
        // The joint badge adds up both counts, 1 + 2.
        Assert.Equal(3, Dots.GetRedDotNum(RedDotType.TaskAndChallenge));
    }

    [Fact]
    public void AFirstZeroIsAnnouncedUnlessTheBadgeWasReadBefore()
    {
        const int ReadFirst = RedDotType.Slots + 1; // No badge of the game has this id, so nothing else sets it.
        using var game = Driver.Start();
        game.Step();
        NoticeLog notices = new(EventId_RefreshRedData);

        Dots.RefreshReddotNum(RedDotType.Slots, 0);
        // Reading an unset badge settles it at 0, so the refresh to 0 below is no change.
        Assert.Equal(0, Dots.GetRedDotNum(ReadFirst));
        Dots.RefreshReddotNum(ReadFirst, 0);
        game.Step();

        Assert.Single(notices, notice => notice.Payload is RedDotType.Slots);
        Assert.DoesNotContain(notices, notice => notice.Payload is ReadFirst);
    }

    [Fact]
    public void AQualityWithoutABadgeOfItsOwnIsCountedOnTheWhiteOne()
    {
        const int BlueSkin = 21;
        using var game = Driver.Start();
        SkinService.Instance.AddSkin(BlueSkin, change: false);

        Dots.RefreshMuseumGetNewRedNum(0);

        int allNew = SkinService.Instance.GetNewUnlockedSkinCount(0);
        // Makes sure that the total differs from the white count; otherwise the next check could
        // not tell which one the badge shows.
        Assert.NotEqual(SkinService.Instance.GetNewUnlockedSkinCount(1), allNew);
        Assert.Equal(allNew, Dots.GetRedDotNum(RedDotType.MuseumGetNewOf(1)));
    }

    [Fact]
    public void OnlyAFreePickPutsOutTheTalentBadge()
    {
        using var game = Driver.Start();

        // The sources are flags. With Paid among them the badge stays lit, while Rerolled alone
        // still counts as free.
        PlayerService.Instance.OnAfterUpgradeTalent(
            TalentUpgradeTypes.Claim, TalentSources.Paid | TalentSources.Rerolled);
        Assert.Equal(1, Dots.GetRedDotNum(RedDotType.Talent));
        PlayerService.Instance.OnAfterUpgradeTalent(TalentUpgradeTypes.Claim, TalentSources.Rerolled);
        Assert.Equal(0, Dots.GetRedDotNum(RedDotType.Talent));
    }

    [Fact]
    public void TheLevelPassPointsAtTheFirstUnclaimedLevelReached()
    {
        using var game = Driver.Start();
        var levels = Tables.All<ZKLevelInfo>();
        PlayerService.Instance.AddExp(levels[2].Exp);

        // Claiming level 3 before level 2 still points at 2. After 2 is claimed no level is left
        // (-1), and the settled level jumps from 1 to 3.
        Assert.Equal((1, 2, 1), Claim(1));
        Assert.Equal((1, 2, 1), Claim(3));
        Assert.Equal((0, -1, 3), Claim(2));

        (int Badge, int Next, int Settled) Claim(int level)
        {
            // Adds the key straight to the player's list, so the badge must be refreshed by hand.
            PlayerService.Instance.UserData.ReceivedLevelReward.Add(levels[level - 1].LevelRewarKey);
            Dots.RefreshLevelPassRed();
            return (Dots.GetRedDotNum(RedDotType.LevelPass), Dots.HasRewardLevel, Dots.CheckedLevel);
        }
    }
}
