namespace Coilnest.Game;

/// <summary>What a row of the merge table points at.</summary>
internal static class MergeInfoExtensions
{
    extension(ZKMergeInfo row)
    {
        public Picture? Picture => UIUtils.GetSprite("Snake_Icon", row.Icon);

        public ZKSkinInfo? SkinInfo => Tables.Row<ZKSkinInfo>(row.Skin);
    }
}
