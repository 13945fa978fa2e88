namespace Coilnest.Game;

/// <summary>Steers the first hatches so that the combine tutorial has two copies of one skin to work with.</summary>
public static class CombineGuidePair
{
    /// <summary>The skin that an egg gives, when this one was drawn for it. Moves the tutorial on.</summary>
    public static int Choose(int drawnSkin)
    {
        if (Tutorial.CombineStep is not (CombineGuideStep.HatchFirst or CombineGuideStep.HatchSecond))
            return drawnSkin;

        var setting = GameEntry.Setting;
        int first = setting.GetInt(SettingKeys.FirstGetSnakeID, -1);
        if (!CanBePaired(first))
        {
            setting.SetInt(SettingKeys.FirstGetSnakeID, drawnSkin);
            setting.SetInt(SettingKeys.FirstGetSnakeQuality, QualityOf(drawnSkin));
        }
        else if (Tutorial.CombineStep == CombineGuideStep.HatchSecond && QualityOf(drawnSkin) == QualityOf(first))
        {
            Tutorial.CombineStep = CombineGuideStep.OpenMuseum;
            return first;
        }

        Tutorial.CombineStep = CombineGuideStep.HatchSecond;
        return drawnSkin;
    }

    /// <summary>The best quality has nothing to combine into, and a skin that was used up has no first copy.</summary>
    private static bool CanBePaired(int skinId) =>
        SkinService.Instance.HasSkinById(skinId) && QualityOf(skinId) < Qualities.Top;

    private static int QualityOf(int skinId) => Tables.Row<ZKSkinInfo>(skinId)?.Quelity ?? 0;
}
