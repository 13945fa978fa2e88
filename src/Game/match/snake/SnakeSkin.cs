namespace Coilnest.Game;

/// <summary>What a snake wears for one life.</summary>
/// <param name="Colors">Rows of the body colour table, repeated along the body.</param>
/// <param name="ExpressionId">The face, and the tail if <paramref name="HasTail"/>.</param>
/// <param name="HasHead">The face is a whole head, and needs no segment under it.</param>
/// <param name="Quality">From 1 to 5; the finer skins sparkle.</param>
public sealed record SnakeSkin(IReadOnlyList<int> Colors, int ExpressionId, bool HasHead, bool HasTail, int Quality)
{
    /// <summary>A skin as the table describes it, with the given face unless it has its own.</summary>
    public static SnakeSkin Of(ZKSkinInfo? row, int faceId) => row == null
        ? new([], faceId, HasHead: false, HasTail: false, Quality: 0)
        : new(row.IconAsset, row.ExpressionID > 0 ? row.ExpressionID : faceId, row.ExpressionID > 0, row.HasTail,
            row.Quelity);
}
