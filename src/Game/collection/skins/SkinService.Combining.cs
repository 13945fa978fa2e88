namespace Coilnest.Game;

// Spare copies, which combine into a skin of the next quality.
public sealed partial class SkinService
{
    public const int CopiesPerCombine = 2;

    public int CopiesOf(int skinId) => SnakeSkinData.mSkinCountDic.GetValueOrDefault(skinId);

    public bool CanCombine(int skinId) =>
        CopiesOf(skinId) >= CopiesPerCombine && GetSkinInfoById(skinId) is { Quelity: < Qualities.Top };
}
