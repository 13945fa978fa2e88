namespace Coilnest.Game;

/// <summary>Lists what a match's gems, coins and experience are made of.</summary>
public sealed class IntroductionForm : PopupForm
{
    protected override void InitForm()
    {
        base.InitForm();
        Contain.OnClick("OnButtonClose", () => Dismiss());
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        var reward = new MatchReward((FakeAIData)userData!);
        var (match, player) = (GameService.Instance, reward.Player);
        string talent = FormattableString.Invariant($"x{reward.TalentPercent}%");
        int placeTokens = match.CurrentMode == GameMode.TeamMode
            ? match.GetTeamRankToken(reward.Place)
            : match.GetRankingToken(reward.Place);

        Show("Gems",
            ("DiamondTime", $"+{reward.PlayTimeGems}"), ("DiamondBase", $"+{MatchReward.BaseGems}"),
            ("DiamondTalent", talent), ("Total", $"{reward.Gems}"));
        Show("Coins",
            ("TokenEat", $"+{match.GetKillToken(player.Token)}"), ("TokenKill", $"+{match.GetKillToken(player.Kill)}"),
            ("TokenRank", $"+{placeTokens}"), ("TokenIncome", $"x{reward.Income.Show()}"),
            ("TokenTalent", talent), ("Total", reward.Coins.Show()));
        Show("Exp",
            ("ExpKill", $"+{match.GetKillExp(player.Kill)}"), ("ExpRank", $"+{match.GetRankExp(reward.Place)}"),
            ("Total", $"{reward.Exp}"));
    }

    private void Show(string column, params ReadOnlySpan<(string Key, string Text)> lines)
    {
        foreach (var (key, text) in lines)
            Contain.Find<Text>($"{column}/Item_{key}/Text_Data").Value = text;
    }
}
