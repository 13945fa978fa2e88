namespace Coilnest.Game;

/// <summary>The entity groups.</summary>
public static class EntityGroups
{
    public const string Map = "Map";
    public const string Player = "Player";
    public const string Prop = "Prop";
    public const string Effect = "Effect";

    /// <summary>The one group that lies on the interface.</summary>
    public const string UI = "UI";

    /// <summary>The groups of the arena, from the bottom up.</summary>
    public static IReadOnlyList<string> InWorld { get; } = [Map, Prop, Player, Effect];
}
