using System.Globalization;

namespace Coilnest.Game;

// The player's portrait, name, level and rank in the lobby's corner, and the equipped snake on its stage.
public sealed partial class HomeForm
{
    private Node _playerNode = null!;
    private Node _middleNode = null!;

    /// <summary>The level, and the rank that the level table gives it, with its badge.</summary>
    private void RefreshPlayerLevel()
    {
        int level = PlayerService.Instance.UserData.PlayerLevel;
        int rank = Tables.Row<ZKLevelInfo>(level)?.Rank ?? 1;
        _playerNode.Find<Text>("Text_Level").Value = level.ToString(CultureInfo.InvariantCulture);
        _playerNode.Find<Text>("Button_Player/Text_Rank").Value = Texts.Get($"Rank_{rank}");
        UIUtils.ReplaceImageInAtlas(_playerNode.Find<Image>("Button_Player/Icon"), $"Common/ui_Com_badge_{rank}");
    }

    /// <summary>The name and the portrait.</summary>
    private void RefreshPlayerName()
    {
        var player = PlayerService.Instance;
        _playerNode.Find<Text>("Text_Name").Value = player.GetName();
        UIUtils.ReplaceImageInAtlas(_playerNode.Find<Image>("IconNode/ImageIcon"), player.UserData.IconUrl);
    }

    /// <summary>The equipped snake with its name and mastery, and the glitter of its quality.</summary>
    private void RefreshSkin()
    {
        int skinId = SkinService.Instance.SnakeSkinData.mSkinId;
        var skin = SkinService.Instance.GetSkinInfoById(skinId);
        _middleNode.Find<UISnakeEntity>("ShowNode/SnakeNode").ChangeSkin(skinId);
        _middleNode.Find<Text>("ShowNode/SnakeName").Value = skin == null ? "" : Texts.Get(skin.Name);
        new ExpSliderItem(_middleNode.Find("ShowNode/ExpSlider")).RefreshExp();
        for (int index = 0; index < EggQualities.All.Count; index++)
            _middleNode.Find($"Stage/VFX{index}").Active = index + 1 == (skin?.Quelity ?? 1);
    }
}
