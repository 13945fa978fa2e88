namespace Coilnest.Game;

/// <summary>The best snakes of a team match, with the place and the gems of the player's team.</summary>
public sealed class CountingTeamItem(Node node) : ItemRender(node)
{
    private readonly CountingItem[] _rows = [.. node.Find("Grid").Children.Select(row => new CountingItem(row))];

    public void Show(int gold)
    {
        Node.Active = true;
        var roster = FakeAIManager.Instance.GetTeamList();
        roster.Sort();
        foreach (var (index, row) in _rows.Index())
        {
            row.Node.Active = index < roster.Count;
            if (!row.Node.Active)
                continue;
            roster[index].SetRank(index + 1, init: false);
            row.SetData(roster[index]);
        }
        Node.Find<Image>("Harvest/Image_Rank").Picture = CountingItem.MedalOf(GameService.Instance.mTeamRank);
        Node.Find<Text>("Harvest/Text_Number").Value = $"+{gold}";
    }
}
