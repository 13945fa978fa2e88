namespace Coilnest.Game;

/// <summary>Steers the first hatches so that the combine tutorial has two copies of one skin to work with.</summary>
public static class CombineGuidePair
{
    private const int NoSkin = -1;

    /// <summary>The skin that an egg gives, when this one was drawn for it. Moves the tutorial on.</summary>
    /// <remarks>
    /// The first skin ever hatched is kept for good; a later egg of its quality gives a second copy of it, so long
    /// as the player still has the first and it can be combined.
    /// </remarks>
    public static int Choose(int drawnSkin)
    {
        var setting = GameEntry.Setting;
        int first = setting.GetInt(SettingKeys.FirstGetSnakeID, NoSkin);
        switch (Tutorial.CombineStep)
        {
            case CombineGuideStep.HatchFirst:
                Tutorial.CombineStep = CombineGuideStep.HatchSecond;
                if (first == NoSkin)
                {
                    setting.SetInt(SettingKeys.FirstGetSnakeID, drawnSkin);
                    setting.SetInt(SettingKeys.FirstGetSnakeQuality, QualityOf(drawnSkin));
                }
                return drawnSkin;
            case CombineGuideStep.HatchSecond when first != NoSkin && CanBePaired(first)
                && QualityOf(drawnSkin) == setting.GetInt(SettingKeys.FirstGetSnakeQuality, 0):
                Tutorial.CombineStep = CombineGuideStep.OpenMuseum;
                return first;
            default:
                return drawnSkin;
        }
    }

    /// <summary>The best quality has nothing to combine into, and a skin that was used up has no first copy.</summary>
    private static bool CanBePaired(int skinId) =>
        SkinService.Instance.HasSkinById(skinId) && QualityOf(skinId) < Qualities.Top;

    private static int QualityOf(int skinId) => Tables.Row<ZKSkinInfo>(skinId)?.Quelity ?? 0;
}
