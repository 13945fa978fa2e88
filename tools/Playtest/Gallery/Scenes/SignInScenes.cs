/*
 * Opens the sign-in form after raising the count of days signed in.
 */
namespace Coilnest.Playtest;

/// <summary>The daily sign-in.</summary>
public static class SignInScenes
{
    [Scene]
    public static void SignInForm(Driver game) => OpenAfter(game, days: 2);

    [Scene]
    public static void SignInFormSkinDay(Driver game) => OpenAfter(game, days: 6);

    [Scene]
    public static void SignInFormClaimed(Driver game)
    {
        PlayerService.Instance.SignIn();
        OpenAfter(game, days: 17);
    }

    /// <summary>
    /// The days are added to the statistic, not set, so they come on top of what it already holds.
    /// </summary>
    private static void OpenAfter(Driver game, int days)
    {
        ZKPlayerDataManager.Instance.AddValue(Statistics.SignInDays, days);
        game.Open(UIFormId.SignInForm);
    }
}
