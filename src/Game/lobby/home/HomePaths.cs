/*
 * Keeps in one place the node paths that the lobby's code looks up, which must match the names and
 * nesting of the built tree.
 */
namespace Coilnest.Game;

/// <summary>Where the lobby's parts find their nodes.</summary>
internal static class HomePaths
{
    public const string Hatchery = "MergeNode/MergeContain/Hatchery";
    /// <summary>
    /// ShowGuide1 appends the nest's index, so index 2 gives "Nests/Nest2".
    /// </summary>
    public const string Nests = $"{Hatchery}/Nests";
    public const string Collection = "MergeNode/MergeContain/ButtonNode/CabinBtn";
    public const string QuickHatch = "MergeNode/MergeContain/ButtonNode/HatchBtn";
    public const string Modes = "Contain/MiddleNode/SartGameBtn";
    public const string SpeedUp = "Contain/RightBtnNode/AllSpeedUpBtn";
    public const string EggStorage = "Contain/RightBtnNode/EggStorageBoxButton";
}
