namespace Coilnest.Game;

/// <summary>The qualities of skins and eggs, by their numbers from 1.</summary>
public static class Qualities
{
    public const int Top = (int)EggQualityType.Yellow;

    public static string NameKey(int quality) => $"quality_{quality}";

    public static string Name(int quality) => Texts.Get(NameKey(quality));

    /// <summary>What two copies of a quality combine into.</summary>
    public static int Next(int quality) => Math.Min(quality + 1, Top);
}
