namespace Coilnest.Game;

/// <summary>The sound groups, and the keys under which their settings are stored.</summary>
public static class SoundGroups
{
    public const string Music = "Music";
    public const string Sound = "Sound";

    public static string MutedKey(string group) => $"Setting.{group}Muted";

    public static string VolumeKey(string group) => $"Setting.{group}Volume";
}
