namespace Coilnest.Game;

/// <summary>What the preload asks for besides the tables and the texts: the atlases that the lobby shows.</summary>
public static class ZKPreloadingData
{
    public static IReadOnlyList<string> PreloadingUITemplates { get; } = [];

    public static IReadOnlyList<string> PreloadingEntitys { get; } = [];

    /// <summary>The atlases that the lobby shows, by folder name.</summary>
    public static IReadOnlyList<string> PreloadingAtlas { get; } = ["Hall", "Hall_Get", "Hall_Hatch", "Hall_LevelUp"];
}
