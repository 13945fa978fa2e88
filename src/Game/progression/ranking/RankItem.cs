/*
 * Writes one ladder entry into the nodes of a row, which it finds by name, so the layout must
 * supply them. Each SetData call sets these parts afresh, so a row can be given another entry, or
 * be shown again after Hide.
 */
namespace Coilnest.Game;

/// <summary>One line of the ladder.</summary>
public class RankItem(Node node)
{
    private const int Medals = 3;

    protected Node Node => node;

    public virtual void SetData(RankItemData data, int rank)
    {
        var player = PlayerService.Instance;
        node.Active = true;
        node.Find("Image_Select").Active = data.IsPlayer;
        // The player's name and level come from the player service; the entry's own Name and Level
        // serve the other lines.
        node.Find<Text>("Text_Name").Value = data.IsPlayer ? player.GetName() : data.Name;
        int level = data.IsPlayer ? player.UserData.PlayerLevel : data.Level;
        node.Find<Text>("Text_Level").Value = Texts.Get("rank_level", level);
        node.Find<Text>("Text_Score").Value = $"{data.RankScore}";

        // These pictures count from the top league down.
        int badge = RankService.TopLeague + 1 - data.CurrRank;
        UIUtils.ReplaceImageInAtlas(node.Find<Image>("Image_Tip"), $"Ranking/ui_Ranking_badge_{badge}");

        var (medal, place) = (node.Find("Image_Rank"), node.Find("Text_Rank"));
        (medal.Active, place.Active) = (rank <= Medals, rank > Medals);
        place.Get<Text>().Value = $"{rank}";
        if (medal.Active)
            UIUtils.ReplaceImageInAtlas(medal.Get<Image>(), $"BattleRank/ui_Com_rank_{rank}");
    }

    public void Hide() => node.Active = false;
}
