namespace Coilnest.Game;

/// <summary>
/// Sorts the roster by score once a second and gives every record its place. The results pay by that place, so this
/// runs whether or not a panel shows it.
/// </summary>
public sealed class LiveRanking
{
    public const int Rows = 10;

    private readonly List<FakeAIData> _leaders = [];
    private float _sinceRefresh;

    public event Action? Refreshed;

    /// <summary>The first ten. A living player further down takes the last row; a dead one has none.</summary>
    public IReadOnlyList<FakeAIData> Leaders => _leaders;

    public void Update(float elapseSeconds)
    {
        if (_sinceRefresh < SDKManager.Instance.MiniRankRefreshTime)
        {
            _sinceRefresh += elapseSeconds;
            return;
        }

        _sinceRefresh = 0;
        Refresh();
    }

    private void Refresh()
    {
        var roster = FakeAIManager.Instance.FakeAIDataList;
        roster.Sort();
        _leaders.Clear();
        int place = 1;
        foreach (var record in roster)
        {
            record.SetRank(place, init: false);
            if (record.IsPlayer && GameService.Instance.IsPlayerDead)
                continue;

            if (place++ <= Rows)
                _leaders.Add(record);
            else if (record.IsPlayer)
                _leaders[^1] = record;
        }

        Refreshed?.Invoke();
    }
}
