namespace Coilnest.Game;

/// <summary>One row of the revive offer's strip of the ranking.</summary>
public sealed class RebornRingkingItem(Node node)
{
    private const float PlayerScale = 1.2f;
    private const int LeastInventedScore = 1000;

    private static readonly Color PlayerColor = Color.Rgb(0xC24E00);
    private static readonly Color RivalColor = Color.Rgb(0xB8EB9A);
    private static readonly BoxStyle PlayerStyle = Theme.Card(new(Theme.Cream, Hue.Gold.Light, Hue.Gold.Dark), 22);
    private static readonly BoxStyle[] RivalStyles = [new(Hue.Slate.Base, 22), new(Hue.Slate.Dark, 22)];

    /// <summary>Fills the rows with the player's neighbours, the player in the middle unless near an end.</summary>
    /// <returns>The player's row, or -1 when the player is in none.</returns>
    public static int ShowAround(FakeAIData player, IReadOnlyList<Node> rows)
    {
        var roster = FakeAIManager.Instance.FakeAIDataList;
        roster.Sort();
        int own = roster.FindIndex(snake => snake.IsPlayer);
        int first = Math.Max(0, Math.Min(own - rows.Count / 2, roster.Count - rows.Count));

        // The live ranking may lag behind the scores; no row may show a place above the first.
        int firstRank = Math.Max(1, player.Rank + first - own);
        foreach (var (index, row) in rows.Index())
        {
            var item = new RebornRingkingItem(row);
            if (roster.ElementAtOrDefault(first + index) is { } snake)
                item.SetData(firstRank + index, snake, index);
            else
                item.SetData(firstRank + index, UIHelper.Instance.GetPlayerNameWithRandom(),
                    InventScore(player, first + index - own), isPlayer: false, index);
        }

        return own >= first && own < first + rows.Count ? own - first : -1;
    }

    public void SetData(int rank, FakeAIData record, int index) =>
        SetData(rank, record.Name, record.Score, record.IsPlayer, index);

    public void SetData(int rank, string name, int score, bool isPlayer, int index)
    {
        node.SetScale(isPlayer ? PlayerScale : 1);
        node.Get<Box>().Style = isPlayer ? PlayerStyle : RivalStyles[index % 2];
        Write("Text_Rank", $"{rank}");
        Write("Text_Name", name);
        Write("Text_Score", $"{score}");

        void Write(string child, string text) =>
            node.Find(child).Plain(isPlayer ? PlayerColor : RivalColor).Get<Text>().Value = text;
    }

    /// <summary>The score of a neighbour that a roster too short lacks, this many places from the player.</summary>
    private static int InventScore(FakeAIData player, int distance)
    {
        float spread = distance - (distance >= 0 ? 1 : -1) * Rng.Range(0f, 1f);
        return (int)Math.Round((spread * 0.05f + 1) * Math.Max(player.Score, LeastInventedScore));
    }
}
