namespace Coilnest.Game;

/// <summary>The lobby's nodes that more than one of its parts looks up.</summary>
internal static class HomePaths
{
    public const string Hatchery = "MergeNode/MergeContain/Hatchery";
    public const string Nests = $"{Hatchery}/Nests";
    public const string Collection = "MergeNode/MergeContain/ButtonNode/CabinBtn";
    public const string SpeedUp = "Contain/RightBtnNode/AllSpeedUpBtn";
    public const string EggStorage = "Contain/RightBtnNode/EggStorageBoxButton";
}
