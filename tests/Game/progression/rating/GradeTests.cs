/*
 * Puts the rating form and the sign-in form up one after the other and checks that sign-in gets
 * its turn after a low and a high rating.
 */
namespace Coilnest.Game.Tests;

public sealed class GradeTests
{
    private const string Form = nameof(GradeForm);

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void OnlyAGoodRatingLeadsToTheReviewAndEitherLetsTheQueueGoOn(int stars, bool reviews)
    {
        using var game = Driver.Start();
        UIManager.Instance.ShowGrade(show: true);
        UIManager.Instance.ShowSignIn(show: true);
        game.Wait(0.35f);

        game.Choose(Form, $"Star{stars}");
        Assert.Equal((true, false), (game.Shows(Form, $"Star{stars}/Lit"), game.Shows(Form, $"Star{stars + 1}/Lit")));
        Assert.Equal(!reviews, game.Shows(Form, "Node2"));
        game.Choose(Form, "CloseBtn");
        // With three stars the button closes the form. With four it stays open, then makes way for
        // sign-in within two seconds.
        Assert.Equal(reviews, game.IsOpen(Form));

        game.Until(nameof(SignInForm), seconds: 2);
        var profile = PlayerService.Instance.UserData;
        Assert.Equal((1, reviews), (profile.GradeShowTime, profile.GradeFinish));
    }
}
