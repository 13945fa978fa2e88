namespace Coilnest.Game;

/// <summary>The atlases that every screen shares; nothing loads them ahead, as their pictures are drawn when needed.</summary>
public static class ZKAtlasNameList
{
    public static IReadOnlyList<string> AtlasNames { get; } = ["Common", "Common_Portrait", "Common_Reaction"];
}
