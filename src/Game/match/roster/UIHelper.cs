namespace Coilnest.Game;

/// <summary>Hands out the nicknames of made-up players.</summary>
public sealed class UIHelper : Singleton<UIHelper>
{
    public string GetPlayerNameWithRandom() => Rng.Pick(Tables.All<ZKNameInfo>()).Name;
}
