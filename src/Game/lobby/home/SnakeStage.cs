namespace Coilnest.Game;

/// <summary>The equipped snake on its stage, with its name, its mastery and the glitter of its quality.</summary>
internal sealed class SnakeStage(Node middle)
{
    public void RefreshSkin()
    {
        int skinId = SkinService.Instance.SnakeSkinData.mSkinId;
        var skin = SkinService.Instance.GetSkinInfoById(skinId);
        middle.Find<UISnakeEntity>("ShowNode/SnakeNode").ChangeSkin(skinId);
        middle.Find<Text>("ShowNode/SnakeName").Value = skin == null ? "" : Texts.Get(skin.Name);
        new ExpSliderItem(middle.Find("ShowNode/ExpSlider")).RefreshExp();
        for (int index = 0; index < EggQualities.All.Count; index++)
            middle.Find($"Stage/VFX{index}").Active = index + 1 == (skin?.Quelity ?? 1);
    }
}
