namespace Coilnest.Game;

/// <summary>
/// The roster: everybody in the match's ranking. Only a few opponents are on the arena at a time; the others are just
/// names whose scores creep up.
/// </summary>
public sealed partial class FakeAIManager : Singleton<FakeAIManager>
{
    /// <summary>Opponents outside TeamMode.</summary>
    public const int Count = 99;

    /// <summary>The place of a player who has not been ranked yet.</summary>
    public const int LastRank = Count + 1;

    public const int TeamSize = 5;

    private const int PlayerTeam = 1;

    /// <summary>The tag colour of the roster's notices.</summary>
    private const string NoticeColor = "FFCC00";

    /// <summary>A behaviour type or skin that is chosen later: when the record's snake is spawned or shown.</summary>
    private const int Unassigned = 0;

    /// <summary>The plain green, yellow and red skins.</summary>
    private static readonly int[] TeamSkins = [7, 4, 5];

    /// <summary>The opponents that can still be drawn for a new snake.</summary>
    private readonly List<FakeAIData> _reserve = [];

    /// <summary>The roster outside TeamMode. The live ranking sorts it in place.</summary>
    public List<FakeAIData> mFakeAIDataList { get; } = [];

    /// <inheritdoc cref="mFakeAIDataList"/>
    public List<FakeAIData> FakeAIDataList => mFakeAIDataList;

    /// <summary>The TeamMode roster: three teams of five, in team order until the ranking sorts it.</summary>
    public List<FakeAIData> mTeamList { get; } = [];

    /// <summary>The boot layer's picture of the player's arena, which the player service fills and shows.</summary>
    public Image? SplashLoadingFormBg { get; set; }

    /// <summary>The score that the player's next snake starts with.</summary>
    public int PlayerScore { get; set; }

    /// <summary>The share of its score that a snake carries into its next life.</summary>
    public float BaseKeepScore { get; set; }

    /// <summary>The roster is built, and its scores tick.</summary>
    public bool Start { get; private set; }

    /// <summary>A giant is on the arena; there is room for only one.</summary>
    public bool HasBigSnake { get; set; }

    /// <summary>The player's record in whichever roster the current mode uses.</summary>
    public FakeAIData CurrentPlayerData => IsTeamMode ? TeamPlayerData() : PlayerData();

    private static GameService Match => GameService.Instance;

    private static bool IsTeamMode => Match.CurrentMode == GameMode.TeamMode;

    private static bool IsSurvival => Match.CurrentMode == GameMode.Survival;

    private List<FakeAIData> CurrentList => IsTeamMode ? mTeamList : FakeAIDataList;

    /// <summary>
    /// Builds the roster of any mode but TeamMode, runs <paramref name="act"/>, then spawns the snakes.
    /// </summary>
    public void Init(Action? act)
    {
        Dispose();
        int giants = Rng.Range(3, 10);
        for (int i = 0; i < Count; i++)
        {
            int score = GetStartScore(i, giants);
            string name = UIHelper.Instance.GetPlayerNameWithRandom();
            int skinId = SkinService.Instance.RandomSkinId();
            _reserve.Add(new(i, name, score, PlayerTeam + 1 + i, Unassigned, skinId, isPlayer: false));
        }

        FakeAIDataList.AddRange(_reserve);
        var player = PlayerService.Instance;
        FakeAIDataList.Add(new(player.PlayerEntityID, player.GetName(), PlayerScore, PlayerTeam, Unassigned,
            Unassigned, isPlayer: true));
        Begin(act);
        GenerateNPC(SDKManager.Instance.AICount);
    }

    /// <summary>The same as <see cref="Init"/> for TeamMode: three teams, the player in any of them.</summary>
    public void InitDict(Action? act)
    {
        int playerPlace = TeamSize * Rng.Range(0, TeamSkins.Length);
        mTeamList.Clear();
        for (int i = 0; i < TeamSize * TeamSkins.Length; i++)
        {
            bool isPlayer = i == playerPlace;
            string name = isPlayer ? PlayerService.Instance.GetName() : UIHelper.Instance.GetPlayerNameWithRandom();
            int team = i / TeamSize;
            mTeamList.Add(new(i, name, score: 0, team + 1, Unassigned, TeamSkins[team], isPlayer));
        }

        Begin(act);
        TeamGenerateNPC();
    }

    /// <summary>At start-up: nothing ticks until a roster is built.</summary>
    public void Init() => Start = false;

    /// <summary>Forgets the roster outside TeamMode, and who could be drawn from it.</summary>
    public void Dispose()
    {
        FakeAIDataList.Clear();
        _reserve.Clear();
    }

    /// <summary>Back in the lobby: forgets the match.</summary>
    public void Clear()
    {
        Start = false;
        FakeAIDataList.Clear();
        mTeamList.Clear();
        PlayerScore = 0;
        StopTrunToFoodIEnumerator();
        StopAddScore();
    }

    /// <summary>Before playing again: nobody keeps a score.</summary>
    public void ClearScore()
    {
        PlayerScore = 0;
        mTeamList.ForEach(data => data.Score = 0);
    }

    public FakeAIData PlayerData() => FindPlayer(FakeAIDataList) ?? Unranked("没有找到玩家数据 1", LastRank, NoticeColor);

    /// <summary>Ranks the TeamMode roster and returns the player's record.</summary>
    public FakeAIData TeamPlayerData()
    {
        mTeamList.Sort();
        if (FindPlayer(mTeamList) is not { } player)
            return Unranked("没有找到玩家数据 2", TeamSize * TeamSkins.Length);
        player.SetRank(mTeamList.IndexOf(player) + 1, init: false);
        return player;
    }

    public List<FakeAIData> GetTeamList() => mTeamList;

    public List<FakeAIData> GetTeam(int team) => mTeamList.FindAll(data => data.TeamType == team);

    /// <summary>Survival: one of the opponents who are not on the arena drops out.</summary>
    public void ReduceAICount()
    {
        if (_reserve.Count == 0)
            return;
        var data = Rng.Pick(_reserve);
        _reserve.Remove(data);
        if (!FakeAIDataList.Remove(data))
            ZKDebug.Error($"减少AI数量时出现错误：{_reserve.Count}，{FakeAIDataList.Count}");
    }

    private static FakeAIData? FindPlayer(List<FakeAIData> roster) => roster.Find(data => data.IsPlayer);

    private static FakeAIData Unranked(string message, int rank, string? color = null)
    {
        ZKDebug.Log(message, color);
        return new() { Rank = rank, MaxRank = rank };
    }

    private void Begin(Action? act)
    {
        act?.Invoke();
        Start = true;
        HasBigSnake = false;
        RebornPlayer();
    }
}
