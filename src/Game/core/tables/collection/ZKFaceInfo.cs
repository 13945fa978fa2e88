namespace Coilnest.Game;

/// <summary>A face in the wardrobe.</summary>
public sealed class ZKFaceInfo : ZKModelBase
{
    public string FaceName { get; init; } = "";

    public string AssetPath { get; init; } = "";

    /// <summary>Icon names, separated by "|".</summary>
    public string IconName { get; init; } = "";

    /// <summary>Model ids in step with the icons, separated by "|".</summary>
    public string ModelIds { get; init; } = "";

    /// <summary>In gems. Faces that cost nothing are owned from the start.</summary>
    public int Cost { get; init; }

    public bool IsSell { get; init; }
}
