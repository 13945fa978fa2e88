namespace Coilnest.Game;

/// <summary>One place of a team in the <see cref="MatchIngPanel"/>.</summary>
public sealed class MatchIngItem(Node node) : ItemRender(node)
{
    private static readonly Color Green = Color.Rgb(0x00FF00);
    private static readonly Color Yellow = Color.Rgb(0xFFEB04);
    private static readonly Color Red = Color.Rgb(0xFF0000);

    /// <param name="data">A <see cref="FakeAIData"/>; anything else empties the place.</param>
    public override void SetData(object? data)
    {
        base.SetData(data);
        var name = Node.Find<Text>("Text_Name");
        name.Value = (data as FakeAIData)?.Name ?? "";
        name.Color = data switch
        {
            FakeAIData { IsPlayer: true, TeamType: 1 } => Green,
            FakeAIData { IsPlayer: true, TeamType: 2 } => Yellow,
            FakeAIData { IsPlayer: true } => Red,
            _ => Color.White,
        };
    }
}
