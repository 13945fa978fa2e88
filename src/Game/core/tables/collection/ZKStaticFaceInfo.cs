namespace Coilnest.Game;

/// <summary>A pair of eyes or a mouth, drawn as a flat picture.</summary>
public sealed class ZKStaticFaceInfo : ZKModelBase
{
    /// <summary>0 for eyes, 1 for a mouth.</summary>
    public int Part { get; init; }

    public string Atlas { get; init; } = "";

    /// <summary>Sprite in the atlas.</summary>
    public string AssetPath { get; init; } = "";

    /// <summary>In gems.</summary>
    public int Cost { get; init; }

    public float Scale { get; init; }

    /// <summary>Upward shift on the preview.</summary>
    public float Offset { get; init; }
}
