namespace Coilnest.Game;

/// <summary>How one skin, from the table or custom, is drawn and how far it is unlocked. Not stored.</summary>
public sealed class NewShowSnakeSkinData(int id, int unlockNum, long useTime)
{
    /// <summary>The unlock progress and the loan end of a skin that is the player's own.</summary>
    public const int Owned = -1;

    private ZKSkinInfo? _skinInfo;

    public NewShowSnakeSkinData(int id, List<int> colorList)
        : this(id, Owned, Owned) => ColorList = colorList;

    public int Id { get; } = id;

    /// <summary>The colours of a custom skin; null for a table skin.</summary>
    public List<int>? ColorList { get; }

    /// <summary>The end of the loan in epoch milliseconds, 0 without one, or <see cref="Owned"/>.</summary>
    public long UseTime { get; set; } = useTime;

    public int mCurrUnlockNum { get; set; } = unlockNum;

    /// <summary>The skin's row; null for a custom skin.</summary>
    public ZKSkinInfo? SkinInfo => SkinIds.IsCustom(Id) ? null : _skinInfo ??= SkinService.Instance.GetSkinInfoById(Id);

    /// <summary>Body colour ids, in the order of the segments.</summary>
    public List<int> GetColorList() => ColorList ?? [.. SkinInfo?.IconAsset ?? []];

    /// <summary>The skin's own head, or else the face that the player wears.</summary>
    public int GetExpressionId() =>
        SkinInfo is { ExpressionID: > 0 } row ? row.ExpressionID : SkinService.Instance.SnakeSkinData.mFaceId;

    /// <summary>The skin brings its own head, so neither the player's face nor its parts are drawn on it.</summary>
    public bool HasHead() => SkinInfo is { ExpressionID: > 0 };

    public bool HasTail() => SkinInfo is { HasTail: true };
}
