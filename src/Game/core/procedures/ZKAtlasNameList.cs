namespace Coilnest.Game;

/// <summary>The names of the shared atlases. Nothing reads them: a picture is drawn when it is first needed.</summary>
public static class ZKAtlasNameList
{
    /// <summary>The shared atlases, by folder name.</summary>
    public static IReadOnlyList<string> AtlasNames { get; } = ["Common", "Common_Test"];
}
