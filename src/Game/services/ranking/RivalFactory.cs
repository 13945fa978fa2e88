namespace Coilnest.Game;

/// <summary>Makes up the ladder's rivals. Their scores grow with the day of the half-month.</summary>
internal sealed class RivalFactory(RankData ladder)
{
    private readonly List<string> _freeNames = [];

    private static IReadOnlyList<ZKRankingForm> Pool => Tables.All<ZKRankingForm>();

    public RankItemData LeagueRival(ZKRankInfo league)
    {
        RankItemData rival = Rival(league);
        if (rival.RankScore > league.RankMaxScore)
            rival.RankScore = league.RankMaxScore - Rng.Range(3, 30);
        rival.HighestKill = Math.Max(rival.RankScore / 3 - Rng.Range(2, 6), 0);
        rival.Level = Rng.Range(5, 50);
        return rival;
    }

    public RankItemData TopRival(ZKRankInfo league)
    {
        RankItemData rival = Rival(league);
        rival.HighestKill = Rng.Range(8, 35);
        rival.Level = Rng.Range(10, 50);
        return rival;
    }

    private RankItemData Rival(ZKRankInfo league) => new()
    {
        Name = GetName(),
        Icon = GetRankingForm(),
        RankScore = Rng.Range(league.StartMinScore, league.StartMaxScore)
            + DayOfSeason() * Rng.Range(league.AddMinScore, league.AddMaxScore),
        RankSkinId = GetRandomSkinId(),
        CurrRank = league.RankLevel,
        CurrHighestRank = league.RankLevel,
    };

    private static int DayOfSeason()
    {
        int day = ZKTimeUtils.CurrentNetTime.Day;
        return day > RankService.MidMonth ? day - RankService.MidMonth : day;
    }

    /// <summary>A portrait of the name pool; portraits repeat.</summary>
    public static string GetRankingForm() => Rng.Pick(Pool).Icon;

    public static int GetRandomSkinId() => Rng.Range(0, 10) > 4 ? Rng.Range(29, 45) : Rng.Range(1, 28);

    /// <summary>A name that no rival has, while the pool has such names.</summary>
    public string GetName()
    {
        if (_freeNames.Count == 0)
            InitPlayerName();

        int index = Rng.Range(0, _freeNames.Count);
        string name = _freeNames[index];
        _freeNames.RemoveAt(index);
        return name;
    }

    /// <summary>Names repeat only when the table has fewer of them than the ladder has rivals.</summary>
    private void InitPlayerName()
    {
        string[] names = [.. Pool.Select(row => row.Name)];
        var taken = ladder.SameRankData.Concat(ladder.TotalPlayerData).Select(rival => rival.Name);
        _freeNames.AddRange(names.Except(taken));
        if (_freeNames.Count == 0)
            _freeNames.AddRange(names);
    }
}
