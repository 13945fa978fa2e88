/*
 * Copies the current player's data into the plate's nodes once per Refresh; nothing here watches
 * for changes, so a later change shows only after another call.
 */
namespace Coilnest.Game;

/// <summary>The player's portrait, name, level and rank in the lobby's corner.</summary>
internal sealed class PlayerPlate(Node node)
{
    public void Refresh()
    {
        var player = PlayerService.Instance;
        int level = player.UserData.PlayerLevel;
        // A level without a row falls back to rank 1, giving Rank_1 and ui_Com_badge_1.
        int rank = Tables.Row<ZKLevelInfo>(level)?.Rank ?? 1;
        node.Find<Text>("Text_Name").Value = player.GetName();
        node.Find<Text>("Text_Level").Value = Texts.Get("home_level", level);
        node.Find<Text>("Button_Player/Text_Rank").Value = Texts.Get($"Rank_{rank}");
        UIUtils.ReplaceImageInAtlas(node.Find<Image>("Button_Player/Icon"), $"Common/ui_Com_badge_{rank}");
        UIUtils.ReplaceImageInAtlas(node.Find<Image>("IconNode/ImageIcon"), player.UserData.IconUrl);
    }
}
