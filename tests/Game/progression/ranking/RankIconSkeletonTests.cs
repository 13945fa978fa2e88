/*
 * Checks a rank badge by itself, placed on the UI stage without a form. The tests set ranks and
 * read the result from the child node Figure and from the badge's material properties, which are
 * filled and emptied together with the picture.
 */
namespace Coilnest.Game.Tests;

public sealed class RankIconSkeletonTests
{
    [Fact]
    public void TheBadgeFollowsTheLastRankAndComesBackAfterBeingCleared()
    {
        using var game = Driver.Start();
        var node = game.App.Stage.Ui.Add(RankIconSkeleton.Build("Badge", 200));
        RankIconSkeleton badge = new(node) { OnLoadFinishAnim = RankAnimation.Start };
        var figure = node.Find("Figure");

        badge.SetData(3, 1);
        // Comes right after rank 3, with no time in between, so the later call must win: picture 4
        // with II.
        badge.SetData(4, 2);
        game.Wait(1.1f);
        badge.SetData(4, 2);
        Assert.Same(UIUtils.GetSprite("Common/ui_Com_badge_4"), figure.Get<Image>().Picture);
        Assert.Equal(("II", Vector2.One), (figure.GetBelow<Text>().Value, figure.Scale));
        Assert.Equal((RankIconSkeleton.OutlineMaterial, true), (badge.MaterialPath, badge.MaterialLoadFinish));

        badge.Clear();
        Assert.False(figure.Active || badge.MaterialLoadFinish);
        Assert.Null(badge.MaterialPath);
        badge.SetData(4, 2);
        Assert.True(figure.Active && badge.MaterialLoadFinish);
    }

    [Fact]
    public void ARankWithoutAPictureStaysHiddenAndIsNotAskedForAgain()
    {
        using var game = Driver.Start();
        var node = game.App.Stage.Ui.Add(RankIconSkeleton.Build("Badge", 200));
        RankIconSkeleton badge = new(node);

        Assert.True(badge.RefreshRank(99));
        Assert.False(node.Find("Figure").Active);
        // The first call returned true although 99 has no picture. The repeat returns false
        // because the rank is unchanged.
        Assert.False(badge.RefreshRank(99));
    }
}
