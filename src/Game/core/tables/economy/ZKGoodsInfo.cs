namespace Coilnest.Game;

/// <summary>A kind of goods.</summary>
public sealed class ZKGoodsInfo : ZKModelBase
{
    /// <summary>2: the count is an id. 4: a pack. 5: a random draw. Else: plain goods.</summary>
    public int Type { get; init; }

    public string Icon { get; init; } = "";

    /// <summary>Text key of the name.</summary>
    public string LanguageId { get; init; } = "";

    /// <summary>The reward string of a pack, or the weighted goods of a draw.</summary>
    public string ExtraData { get; init; } = "";
}
