namespace Coilnest.Game;

public sealed partial class GameService
{
    private const int SecondsPerGold = 10;
    private const int TokensPerKill = 15;
    private const int ExpPerKill = 5;
    private const int SkinExpPerKill = 10;
    private const int DeveloperSkinExp = 2048;

    public int GetLiveGold() => (int)PlayTime / SecondsPerGold;

    public int GetKillToken(int kill) => TokensPerKill * kill;

    /// <summary>Matches pay no gems for kills, places or team places; the three stay for the screens that ask.</summary>
    public int GetKillDiamond(int kill) => 0;

    /// <inheritdoc cref="GetKillDiamond"/>
    public int GetRankingDiamond(int rank) => 0;

    /// <inheritdoc cref="GetKillDiamond"/>
    public int GetTeamRankDiamond(int rank) => 0;

    public int GetRankingToken(int rank) => CurrentMode == GameMode.TeamMode ? 0 : rank <= 9 ? 60 * (16 - rank) : 300;

    public int GetTeamRankToken(int rank) => rank switch
    {
        1 => 1200,
        2 => 600,
        3 => 180,
        _ => 0,
    };

    /// <summary>The match's pay in coins, as seconds of the player's income. A token counts like a kill.</summary>
    public int GetIncomeSec(FakeAIData player) => GetKillToken(player.Token + player.Kill)
        + (CurrentMode == GameMode.TeamMode ? GetTeamRankToken(mTeamRank) : GetRankingToken(player.Rank));

    public int GetKillExp(int kill) => ExpPerKill * kill;

    public int GetRankExp(int rank) => rank is >= 1 and <= 4 ? 50 - 10 * rank : 5;

    public int GetSkinExp(FakeAIData player)
    {
        if (GameEntry.ZKConfig.IsGM)
            return DeveloperSkinExp;
        return CurrentMode == GameMode.TeamMode ? 0 : SkinExpPerKill * player.Kill;
    }
}
