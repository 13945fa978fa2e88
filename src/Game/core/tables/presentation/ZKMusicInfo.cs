namespace Coilnest.Game;

/// <summary>A music track.</summary>
[NoDescriptionCell]
public sealed class ZKMusicInfo : ZKModelBase
{
    public string Sound { get; init; } = "";

    /// <summary>File name without extension.</summary>
    public string AssetName { get; init; } = "";

    public int Priority { get; init; }

    public float Volume { get; init; }
}
