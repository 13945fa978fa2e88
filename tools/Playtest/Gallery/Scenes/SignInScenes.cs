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

    private static void OpenAfter(Driver game, int days)
    {
        ZKPlayerDataManager.Instance.AddValue(Statistics.SignInDays, days);
        game.Step();

        // The days were granted all at once; a player meets the notice of a finished challenge over the lobby.
        if (GameEntryBase.UI.HasUIForm(UIFormId.ChallengePopupForm))
            GameEntryBase.UI.CloseUIForm(UIFormId.ChallengePopupForm);
        game.Open(UIFormId.SignInForm);
    }
}
