namespace Coilnest.Game;

/// <summary>One kind of icon that flies to a counter: its picture, its size and where it goes.</summary>
public sealed class AwardData
{
    private const string GoldIcon = "Common/ui_Common_icom_1";

    public AwardType Type { get; init; }

    /// <summary>The picture; gems and nutrient always have their own.</summary>
    public string AssetPath
    {
        get => Type switch
        {
            AwardType.Gold => GoldIcon,
            AwardType.Nutrient => Kit.NutrientIcon,
            _ => field,
        };
        init;
    } = "";

    /// <summary>Gems and nutrient fly at their own size.</summary>
    public float Scale
    {
        get => Type is AwardType.Gold or AwardType.Nutrient ? 1 : field;
        init;
    } = 1;

    public int Count { get; init; }

    /// <summary>The goods that flies, for an <see cref="AwardType.Item"/>.</summary>
    public GoodsData? Item { get; init; }

    public int GameId { get; init; }

    public string Name { get; init; } = "";

    public Vector2 TargetPos { get; init; }

    /// <summary>Called when the icons have arrived.</summary>
    public Action? Callback { get; init; }
}
