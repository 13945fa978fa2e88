/*
 * Fills one row of the team standings from a snake's record: medal, name in the team's colour,
 * score and kills. Data of another type leaves the row's contents as they were.
 */
namespace Coilnest.Game;

/// <summary>One snake's row in <see cref="CountingTeamItem"/>.</summary>
public sealed class CountingItem(Node node) : ItemRender(node)
{
    private static readonly Color Green = Color.Rgb(0xAEE382);
    private static readonly Color Yellow = Color.Rgb(0xFBCE3A);
    private static readonly Color Red = Color.Rgb(0xFF5C5C);

    public static Picture? MedalOf(int rank) =>
        rank is >= 1 and <= 3 ? UIUtils.GetSprite("BattleRank", $"ui_Com_rank_{rank}") : null;

    public override void SetData(object? data)
    {
        base.SetData(data);
        if (data is not FakeAIData snake)
            return;
        var color = snake.TeamType switch { 1 => Green, 2 => Yellow, _ => Red };
        // Beyond third place this assigns null, which also clears a medal left by earlier data.
        Node.Find<Image>("Image_Rank").Picture = MedalOf(snake.Rank);
        Node.Find("Text_Name").Colored(color).Get<Text>().Value = snake.Name;
        Node.Find<Text>("Text_Score").Value = $"{snake.Score}";
        // Only the player's kills are real; another snake's number is drawn anew at each call.
        Node.Find<Text>("Text_Kill").Value = $"{(snake.IsPlayer ? snake.Kill : Rng.Decoration.Range(1, 7))}";
    }
}
