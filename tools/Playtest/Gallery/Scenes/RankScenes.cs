namespace Coilnest.Playtest;

/// <summary>The ladder and its rules.</summary>
public static class RankScenes
{
    [Scene]
    public static void RankForm(Driver game) => OpenWith(game, score: 420);

    [Scene]
    public static void RankFormTopTen(Driver game)
    {
        OpenWith(game, score: 4800);
        game.Click(nameof(RankForm), "Button_Total");
    }

    /// <summary>The prize for reaching a league for the first time, here the fourth.</summary>
    [Scene]
    public static void RewardFormLeague(Driver game)
    {
        RankService.Instance.ChangeScore(kill: 0, RankService.Instance.GetSpecifyLevelScore(4));
        game.Until(nameof(RewardForm));
    }

    [Scene]
    public static void InformationForm(Driver game) => game.Open(UIFormId.InformationForm, UIFormId.RankForm);

    private static void OpenWith(Driver game, int score)
    {
        // The promotion is old news, so no reward pops up.
        RankService.Instance.RankData.PlayerData.CurrHighestRank = RankService.TopLeague;
        RankService.Instance.ChangeScore(kill: 12, score);
        game.Open(UIFormId.RankForm);
    }
}
