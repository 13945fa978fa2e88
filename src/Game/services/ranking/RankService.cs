namespace Coilnest.Game;

/// <summary>The offline ladder: the player climbs five leagues against made-up rivals. It never resets.</summary>
public sealed class RankService : ZKInstance<RankService>
{
    public const int TopLeague = 5;

    /// <summary>The last day of a month's first season.</summary>
    internal const int MidMonth = 15;

    private const int LeagueRivals = 20;
    private const int TopRivals = 10;

    private RankData? _rankData;

    /// <summary>Names of the pool that no rival has been given yet.</summary>
    private readonly List<string> _playerNames = [];

    private RankService()
    {
    }

    public RankData RankData => _rankData ?? Load();

    private RankItemData Player => RankData.PlayerData;

    private static IReadOnlyList<ZKRankingForm> NamePool => Tables.All<ZKRankingForm>();

    /// <summary>Loads the ladder, or builds it the first time.</summary>
    public void Init() => _rankData ??= Load();

    public void SaveData() => GameEntry.Setting.SetObject(SettingKeys.RankData, RankData);

    public ZKRankInfo? GetRankInfo(int id) => Tables.Row<ZKRankInfo>(id);

    /// <summary>The score that reaches a league, or -1 when there is no such league.</summary>
    public int GetSpecifyLevelScore(int level) => GetRankInfo(level)?.RankScore ?? -1;

    public int GetRankLevel(int score)
    {
        IReadOnlyList<ZKRankInfo> leagues = Tables.All<ZKRankInfo>();
        return (leagues.FirstOrDefault(league => league.RankMaxScore > score) ?? leagues[^1]).RankLevel;
    }

    /// <summary>Whether the stored rivals belong to another league than this one.</summary>
    public bool IsAllowRefreshData(int rank) => RankData.SameRankData.Exists(rival => rival.CurrRank != rank);

    /// <summary>Feeds one match into the ladder; its score may be negative.</summary>
    public void ChangeScore(int kill, int score)
    {
        Player.HighestKill = Math.Max(Player.HighestKill, kill);
        Player.RankScore += score;

        int rank = GetRankLevel(Player.RankScore);
        if (rank != Player.CurrRank || IsAllowRefreshData(rank))
            EnterLeague(rank);
        SaveData();
    }

    /// <summary>The player and the rivals of the same league, best first.</summary>
    public List<RankItemData> GetSameRankData() =>
        [.. WithPlayer(Player.CurrRank >= TopLeague ? RankData.TotalPlayerData : RankData.SameRankData)];

    /// <summary>The ten best, which may include the player.</summary>
    public List<RankItemData> GetTotalRankData() => [.. WithPlayer(RankData.TotalPlayerData).Take(TopRivals)];

    /// <summary>The days left in the half-month, by the player's own calendar.</summary>
    public int GetDaysLeft()
    {
        DateTime now = Time.Clock.GetLocalNow().DateTime;
        int lastDay = now.Day <= MidMonth ? MidMonth : DateTime.DaysInMonth(now.Year, now.Month);
        return (new DateTime(now.Year, now.Month, lastDay) - now).Days + 1;
    }

    /// <summary>The weights of the opponents' temperaments in a stage of Survival, for the player's league.</summary>
    public IReadOnlyList<int> GetAIType(int state)
    {
        if (GetRankInfo(Player.CurrRank) is not { } league)
            return [0, 0, 0, 0, 0, 0, 100];

        return league.GetRankAI(Math.Clamp(state, 1, league.RankAICount));
    }

    /// <summary>Builds the ladder anew, the player's entry included.</summary>
    public void ClearData() => InitRankData(RankData.ClearRankDataNum + 1);

    /// <summary>A rival's name that no rival of the ladder has yet, while there are such names.</summary>
    public string GetName()
    {
        if (_playerNames.Count == 0)
            InitPlayerName();

        int index = Rng.Range(0, _playerNames.Count);
        string name = _playerNames[index];
        _playerNames.RemoveAt(index);
        return name;
    }

    /// <summary>A rival's portrait, from the name pool; portraits repeat.</summary>
    public string GetRankingForm() => Rng.Pick(NamePool).Icon;

    /// <summary>A rival's skin: more often one of the later ones.</summary>
    public int GetRandomSkinId() => Rng.Range(0, 10) > 4 ? Rng.Range(29, 45) : Rng.Range(1, 28);

    private RankData Load()
    {
        _rankData = GameEntry.Setting.GetObject<RankData>(SettingKeys.RankData);
        if (_rankData is not { SameRankData.Count: > 0, TotalPlayerData.Count: > 0, PlayerData.CurrRank: > 0 })
            return InitRankData(1);

        RefreshSameRankData();
        return _rankData;
    }

    private RankData InitRankData(int buildNumber)
    {
        _rankData = new() { RankHighestLevel = 1, ClearRankDataNum = buildNumber, PlayerData = NewPlayerEntry() };
        RefreshSameRankData();

        RefreshTotalRankData();

        SaveData();
        return _rankData;
    }

    private static RankItemData NewPlayerEntry() => new()
    {
        Name = PlayerService.Instance.GetName(),
        Icon = PlayerService.Instance.UserData.IconUrl,
        RankSkinId = SkinService.Instance.SnakeSkinData.mSkinId,
        CurrRank = 1,
        CurrHighestRank = 1,
        Level = PlayerService.Instance.UserData.PlayerLevel,
        IsPlayer = true,
    };

    private void RefreshSameRankData()
    {
        List<RankItemData> rivals = RankData.SameRankData;
        if (rivals.Count >= LeagueRivals || GetRankInfo(Player.CurrRank) is not { } league)
            return;

        ZKDebug.LogD("------刷新一次数据：{0}", Player.CurrRank);
        RankData.RefreshRankDataTime = ZKTimeUtils.CurrentTimeMillis();
        RivalFactory factory = new(this);
        while (rivals.Count < LeagueRivals)
            rivals.Add(factory.LeagueRival(league));
    }

    private void RefreshTotalRankData()
    {
        RivalFactory factory = new(this);
        ZKRankInfo top = GetRankInfo(TopLeague) ?? Tables.All<ZKRankInfo>()[^1];
        while (RankData.TotalPlayerData.Count < TopRivals)
            RankData.TotalPlayerData.Add(factory.TopRival(top));
    }

    private void EnterLeague(int rank)
    {
        Player.CurrRank = rank;
        if (rank > Player.CurrHighestRank)
        {
            Player.CurrHighestRank = rank;
            if (PropService.Instance.GetRewards(GetRankInfo(rank)?.OrdinaryReward) is [GoodsData first, ..])
                GameEntry.UI.OpenUIForm(UIFormId.RewardForm, new RewardData(GoodsSources.Other, [first]));
        }

        RankData.SameRankData.Clear();
        RefreshSameRankData();
    }

    /// <summary>Names repeat only when the table has fewer of them than the ladder has rivals.</summary>
    private void InitPlayerName()
    {
        string[] names = [.. NamePool.Select(row => row.Name)];
        var taken = RankData.SameRankData.Concat(RankData.TotalPlayerData).Select(rival => rival.Name);
        _playerNames.AddRange(names.Except(taken));
        if (_playerNames.Count == 0)
            _playerNames.AddRange(names);
    }

    private IEnumerable<RankItemData> WithPlayer(List<RankItemData> rivals) =>
        rivals.Prepend(Player).OrderByDescending(entry => entry.RankScore);
}
