/*
 * Works the match's reward out again when the popup opens and writes each part of it as text.
 * InitForm collects the figures from the node tree into ValueTextDict, then OnOpen builds a
 * MatchReward from the player's data and passes Show the texts by key. Each key must match an
 * "Item_" node of the layout, or Show's lookup throws.
 */
namespace Coilnest.Game;

/// <summary>Lists what a match's gems, coins and experience are made of.</summary>
public sealed class IntroductionForm : PopupForm
{
    private const string LinePrefix = "Item_";

    /// <summary>The figure of each line, by the line's name without its prefix.</summary>
    public Dictionary<string, Text> ValueTextDict { get; } = [];

    protected override void InitForm()
    {
        base.InitForm();
        Contain.OnClick("OnButtonClose", () => Dismiss());
        // Lines sit one level below the columns. The prefix test passes over the heads, and
        // "Item_DiamondTime" is kept as "DiamondTime".
        var lines = Contain.Children.SelectMany(column => column.Children)
            .Where(line => line.Name.StartsWith(LinePrefix, StringComparison.Ordinal));
        foreach (var line in lines)
            ValueTextDict[line.Name[LinePrefix.Length..]] = line.Find<Text>("Text_Data");
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        var reward = new MatchReward((FakeAIData)userData!);
        var (match, player) = (GameService.Instance, reward.Player);
        string talent = FormattableString.Invariant($"x{reward.TalentPercent}%");
        // Place is the team's in TeamMode, so the payout has to be chosen by the same test.
        int placeTokens = match.CurrentMode == GameMode.TeamMode
            ? match.GetTeamRankToken(reward.Place)
            : match.GetRankingToken(reward.Place);

        // Totals come from the reward, not from adding up the lines: talent 120 and 7 gems for
        // time give 120 * (7 + 5) / 100 = 14.4, rounded up to 15. With IsGM set, ExpTotal is 250
        // whatever its lines say.
        Show(
            ("DiamondTime", $"+{reward.PlayTimeGems}"), ("DiamondBase", $"+{MatchReward.BaseGems}"),
            ("DiamondTalent", talent), ("DiamondTotal", $"{reward.Gems}"),
            ("TokenEat", $"+{match.GetKillToken(player.Token)}"), ("TokenKill", $"+{match.GetKillToken(player.Kill)}"),
            ("TokenRank", $"+{placeTokens}"), ("TokenIncome", $"x{reward.Income.Show()}"),
            ("TokenTalent", talent), ("TokenTotal", reward.Coins.Show()),
            ("ExpKill", $"+{match.GetKillExp(player.Kill)}"), ("ExpRank", $"+{match.GetRankExp(reward.Place)}"),
            ("ExpTotal", $"{reward.Exp}"));
    }

    private void Show(params ReadOnlySpan<(string Key, string Text)> lines)
    {
        foreach (var (key, text) in lines)
            ValueTextDict[key].Value = text;
    }
}
