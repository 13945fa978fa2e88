namespace Coilnest.Game;

/// <summary>Hands out the nicknames of made-up players.</summary>
public sealed class UIHelper : Singleton<UIHelper>
{
    /// <summary>The rows of the name table, which may be drawn more than once.</summary>
    public IReadOnlyList<ZKNameInfo> RandomNameList => Tables.All<ZKNameInfo>();

    public string GetPlayerNameWithRandom() => Rng.Pick(RandomNameList).Name;
}
