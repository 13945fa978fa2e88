namespace Coilnest.Game;

/// <summary>The sort orders of the world, from the bottom up. The gaps leave room for the parts of a face.</summary>
public static class ArenaOrder
{
    public const int Board = 0;
    public const int Border = 10;
    public const int SpawnMarkers = 20;
    public const int Food = 30;
    public const int Shadows = 40;
    public const int Bodies = 50;
    public const int Heads = 60;
    public const int Effects = 70;
    public const int Names = 75;
    public const int Danger = 80;
}
