namespace Coilnest.Game;

/// <summary>A sound effect.</summary>
[NoDescriptionCell]
public sealed class ZKSoundInfo : ZKModelBase
{
    public string Sound { get; init; } = "";

    /// <summary>File name without extension.</summary>
    public string AssetName { get; init; } = "";

    public float Volume { get; init; }

    public int Priority { get; init; }
}
