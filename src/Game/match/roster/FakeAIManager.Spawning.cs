namespace Coilnest.Game;

public sealed partial class FakeAIManager
{
    /// <summary>Cells between the arena's edge and the player's birth.</summary>
    private const int PlayerEdgeMargin = 10;

    /// <summary>The opponents that are still to come back, each after its own delay.</summary>
    private readonly List<GameTimer> _respawns = [];

    /// <summary>Where the player's snake was last spawned.</summary>
    public Vector2 PlayerBornPosition { get; private set; }

    /// <summary>Calls off every opponent that is still to come back from the match that is being left.</summary>
    public void StopTrunToFoodIEnumerator()
    {
        _respawns.ForEach(respawn => respawn.Cancel());
        _respawns.Clear();
    }

    /// <summary>Spawns the player's snake from its record, with <see cref="PlayerScore"/>.</summary>
    public void RebornPlayer() => GeneratePlayer(FindPlayer(CurrentList));

    /// <summary>
    /// The opponent with this id died; after <paramref name="time"/> seconds another takes its place.
    /// </summary>
    public void RebornAI(int id, float time)
    {
        if (IsSurvival && FakeAIDataList.RemoveAll(data => data.ID == id) == 0)
            ZKDebug.Error($"AI死亡时移除数据出现错误,id：{id}，{FakeAIDataList.Count}");

        if (GetFakeData() is { } next)
        {
            Assign(next);
            Respawn(time, () => ShowAI(next, GetAIRebornPos()));
        }
        else if (ZKDebug.IsDeBug())
            ZKDebug.Log($"当前数据已不足，不再生成新的AI：{_reserve.Count}，{FakeAIDataList.Count}", NoticeColor);
    }

    /// <summary>The team member with this id died; it comes back after <paramref name="time"/> seconds.</summary>
    public void TeamRebornAI(int id, float time)
    {
        if (mTeamList.Find(member => member.ID == id) is not { } data)
            return;
        data.Score = GetKeptScore(data);
        Respawn(time, () =>
        {
            if (Match.CanMove)
                ShowAI(data, GetAIRebornPos());
        });
    }

    private void Respawn(float delay, Action show)
    {
        _respawns.RemoveAll(respawn => !respawn.IsRunning);
        _respawns.Add(GameTimer.After(delay, show));
    }

    /// <summary>What a snake's next life starts with.</summary>
    public int GetKeptScore(FakeAIData data) => (int)MathF.Floor(BaseKeepScore * data.Score);

    private static void ShowAI(FakeAIData data, Vector2 position) =>
        GameEntry.Entity.ShowAIEntity(new(EntityExtensionBase.GenerateSerialId(), data) { Position = position });

    public static Vector2 GetAIRebornPos()
    {
        var center = Match.Player?.HeadPosition ?? Stage.Current.Camera.Node.Position;
        if (IsSurvival)
        {
            var safeCells = new Vector2(Match.CurrentMapWidth, Match.CurrentMapHeight);
            return SpawnArea.InSafeArea(center, Rect.Around(Match.CurrentMapCenterPos, safeCells * ArenaGrid.CellSize));
        }

        return SpawnArea.Around(center, Match.Player is { } player ? SpawnArea.SideOf(player.Heading) : null);
    }

    private static Vector2 GetPlayerBornPosition()
    {
        if (!PlayerService.Instance.GetNoviceGuide())
            return Vector2.Zero;
        var reach = ArenaGrid.HalfSize - PlayerEdgeMargin * ArenaGrid.CellSize;
        return Vector2.Truncate(new(Rng.Range(-reach.X, reach.X), Rng.Range(-reach.Y, reach.Y)));
    }

    public void GeneratePlayer(FakeAIData? data)
    {
        if (data == null)
        {
            ZKDebug.Error($"检测到玩家数据为空:{Match.CurrentMode}");
            return;
        }

        if (Match.Player != null)
            return;
        PlayerBornPosition = GetPlayerBornPosition();
        data.Score = PlayerScore;
        GameEntry.Entity.ShowPlayerEntity(
            new(PlayerService.Instance.PlayerEntityID, data) { Position = PlayerBornPosition });
        PlayerScore = 0;
    }

    public void GenerateNPC(int count)
    {
        for (int i = 0; i < count; i++)
        {
            if (GetFakeData() is { } data)
                ShowAI(Assign(data), GetAISpawnPos());
            else
                ZKDebug.Error("初始化玩家时出现问题 1");
        }
    }

    public void TeamGenerateNPC()
    {
        foreach (var data in mTeamList.Where(data => !data.IsPlayer))
        {
            data.AIType = Match.GetTeamRandomAIId();
            ShowAI(data, GetAISpawnPos());
        }
    }

    /// <summary>
    /// Draws the record of a new snake, as it is. Outside Survival it stays in reserve, so it may back two snakes.
    /// </summary>
    public FakeAIData? GetFakeData()
    {
        if (_reserve.Count == 0)
            return null;
        var data = Rng.Pick(_reserve);
        // In Survival a drawn opponent leaves the reserve even when the roster has lost it, so it is not drawn again.
        if (IsSurvival)
            _reserve.Remove(data);
        if (!FakeAIDataList.Contains(data))
        {
            ZKDebug.Error($">>>>>获取AI数据出现问题,没有找到对应的数据，{_reserve.Count}，：{FakeAIDataList.Count}");
            return null;
        }

        return data;
    }

    /// <summary>Gives a drawn record the behaviour of its new snake and, in Survival, a score of the stage.</summary>
    private static FakeAIData Assign(FakeAIData data)
    {
        if (IsSurvival)
            data.Score = GetSurvivalAIScore();
        data.AIType = IsSurvival ? Match.GetSurvivalRandomAIID() : Match.GetRandomAIID();
        return data;
    }

    /// <summary>A point 4 to 6 cells from <paramref name="centre"/>, on side <paramref name="dir"/> if any.</summary>
    /// <param name="dir">0 to 3 for left, right, bottom and top; any other for wherever there is most room.</param>
    public static Vector2 GetOutsidePos(Vector2 centre, int dir) => SpawnArea.Around(centre, SideOf(dir));

    /// <summary>A point of a rectangle of cells, away from <paramref name="centre"/>.</summary>
    public static Vector2 GetOutsidePos(Vector2 centre, float mapMinX, float mapMinY, float mapMaxX, float mapMaxY,
        int dir, float inerRadius, float outerRadius)
    {
        var bounds = Rect.Between(new(mapMinX, mapMinY), new(mapMaxX, mapMaxY));
        return SpawnArea.GetOutsidePos(centre, bounds, SideOf(dir), inerRadius, outerRadius);
    }

    private static SpawnSide? SideOf(int dir) => Enum.IsDefined((SpawnSide)dir) ? (SpawnSide)dir : null;

    public Vector2 GetAISpawnPos() => SpawnArea.Around(Match.Player?.HeadPosition ?? PlayerBornPosition, side: null);
}
