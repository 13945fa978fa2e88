namespace Coilnest.Game;

/// <summary>A scene and its music.</summary>
public sealed class ZKSceneInfo : ZKModelBase
{
    public string AssetName { get; init; } = "";
    public int BackgroundMusicId { get; init; }
}
