/*
 * Writes one record into a row's nodes, which are looked up once and reused at every refresh. The
 * first time the player is seen at a place, the row also plays a short stretch.
 */
namespace Coilnest.Game;

/// <summary>One row of the live ranking.</summary>
public sealed class MiniRankingItemForm(Node node) : ItemRender(node)
{
    private static readonly Color PlayerColor = Color.Rgb(0xFFFE80);
    private static readonly Color OthersColor = Color.Rgb(0xEEEBEE);

    private readonly Node _content = node.Find("ContentNode");
    private readonly Node _highlight = node.Find("ContentNode/Highlight");
    private readonly Text _name = node.Find<Text>("ContentNode/Text_PlayerName");
    private readonly NumberText _rank = new(node.Find<Text>("ContentNode/Text_Rank"));
    private readonly NumberText _score = new(node.Find<Text>("ContentNode/Text_Score"));

    /// <param name="data">A <see cref="FakeAIData"/>; anything else empties the row.</param>
    public override void SetData(object? data)
    {
        base.SetData(data);
        _content.Active = data is FakeAIData;
        if (data is not FakeAIData record)
            return;

        _name.Value = record.Name;
        _rank.Show(record.Rank);
        _score.Show(record.Score);
        // Another record may have filled this row before, so colours and highlight are set both
        // ways; otherwise the player's would stay behind when the player moves on.
        _name.Color = _score.Text.Color = _rank.Text.Color = record.IsPlayer ? PlayerColor : OthersColor;
        _highlight.Active = record.IsPlayer;
        if (record.IsPlayer && !GameService.Instance.GetAnimState(record.Rank))
            Celebrate(record.Rank);
    }

    private void Celebrate(int rank)
    {
        // Marks the place before animating, because SetData asks for this mark at every refresh
        // and would otherwise restart the stretch.
        GameService.Instance.ChangeState(rank, true);
        _content.Animate().ScaleTo(new Vector2(1, 2), 1).Then().ScaleTo(1, 0.5f);
    }
}
