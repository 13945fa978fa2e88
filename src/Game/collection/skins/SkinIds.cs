namespace Coilnest.Game;

/// <summary>Skins that the code knows by id. Table skins are positive; custom skins count down from -1.</summary>
public static class SkinIds
{
    /// <summary>The skin that every player starts with.</summary>
    public const int Default = 1;

    public static bool IsCustom(int skinId) => skinId <= 0;
}
