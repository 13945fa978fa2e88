namespace Coilnest.Game;

/// <summary>Keeps a constant number of pick-ups on the arena, and tells the minimaps of every change.</summary>
public sealed class MapService : ZKInstance<MapService>
{
    /// <summary>Pick-ups for each inner grid point.</summary>
    public const float BuffDensity = 0.12f;

    private const int SpawningPropType = 1;

    /// <summary>What a pick-up is filed on the arena with; drawn, it takes the arena's own scale.</summary>
    private const float FiledScale = 2;
    private const int WindowMarginCells = 6;

    /// <summary>Units of the camera's half-extent for each cell of the window.</summary>
    private const float CameraUnitsPerWindowCell = 8;

    private readonly List<GameBuffData> _buffs = [];
    private readonly Dictionary<int, List<GameBuffData>> _buffMap = [];

    /// <summary>The cells around the player in which food is shown, and can be eaten.</summary>
    public (int Columns, int Rows) ShowMapSize { get; private set; } = (5, 3);

    public int BuffCount => _buffs.Count;

    /// <summary>Every pick-up on the arena, oldest first.</summary>
    public IReadOnlyList<GameBuffData> FarBuff => _buffs;

    /// <summary>The pick-ups on the arena by the id of their cell.</summary>
    public IReadOnlyDictionary<int, List<GameBuffData>> BuffMap => _buffMap;

    private Node? _mapLight;

    /// <summary>The light over the arena, made on first use. It covers the screen whatever the camera's size.</summary>
    public Node MapLight => _mapLight ??= Stage.Current.Ui.Add(ArenaLayout.MapLight());

    private static GameService Match => GameService.Instance;

    private ZKPropInfo[] Kinds =>
        field ??= [.. Tables.All<ZKPropInfo>().Where(row => row.Type == SpawningPropType).OrderBy(row => row.Id)];

    /// <summary>Places the match's pick-ups, unless they are there already.</summary>
    public void InitGame()
    {
        var tuning = SDKManager.Instance;
        int count = (int)MathF.Ceiling(BuffDensity * (tuning.MapHorizontalCount - 1) * (tuning.MapVerticalCount - 1));
        for (int i = _buffs.Count; i < count; i++)
            SpawnRandomBuff(notice: false);
        ZKNotification.Push(this, EventId_RefreshBuff, Notice.RefreshBuff);
    }

    public void Clear()
    {
        _buffs.ForEach(ReferencePool.Release);
        _buffs.Clear();
        foreach (var cell in _buffMap.Values)
            ListPool.Despawn(cell);
        _buffMap.Clear();
        ZKNotification.Push(this, EventId_RefreshBuff, Notice.ClearBuff);
    }

    /// <summary>Swaps one pick-up for a new one somewhere else.</summary>
    public void RandomResetBuff()
    {
        if (_buffs.Count > 0)
            DespawnBuff(Rng.Pick(_buffs), notice: true);
    }

    /// <summary>A snake took the pick-up with this arena id.</summary>
    public void EatBuff(int id)
    {
        foreach (var buff in _buffs)
        {
            if (buff.mId == id)
            {
                DespawnBuff(buff, notice: true);
                return;
            }
        }
    }

    /// <summary>Appends every pick-up on the arena.</summary>
    public void GameBuffDataList(List<GameBuffData> list) => list.AddRange(_buffs);

    public ZKPropInfo? GetPropInfoById(int id) => Tables.Row<ZKPropInfo>(id);

    /// <summary>The column and row of the arena's cell that holds a position.</summary>
    public static (int X, int Y) WorldPosToIndexPos(Vector2 position) => MapEntity.WorldPosToIndexPos(position);

    /// <summary>The id of the cell in this column and row.</summary>
    public static int IndexPosToMapIndex(int x, int y) => MapEntity.IndexPosToMapIndex(x, y);

    /// <summary>The id of the cell that holds a position.</summary>
    public static int GetMapIndex(Vector2 position) => MapEntity.GetMapIndex(position);

    public Vector2 RandomBuffPos() => ArenaGrid.RandomPointIn(Match.FoodArea);

    public int RandomBuffId() => RandomBuff().Id;

    /// <summary>Draws a kind. Survival leaves one out, which with the usual rows is the wider view.</summary>
    public ZKPropInfo RandomBuff()
    {
        if (Match.CurrentMode != GameMode.Survival || Kinds.Length < 2)
            return Rng.Pick(Kinds);
        int index = Rng.Range(0, Kinds.Length - 1);
        return Kinds[index].Id > Props.Speed ? Kinds[index + 1] : Kinds[index];
    }

    /// <summary>
    /// Sizes the window for a camera of this size, a cell for every 8 units of its half-extent and 6 more each way;
    /// returns whether that changed it.
    /// </summary>
    public bool FitShowMapSize(float cameraSize)
    {
        var before = ShowMapSize;
        var cell = ArenaGrid.CellSize;
        ShowMapSize = (CellsFor(cameraSize * Screen.Aspect, cell.X), CellsFor(cameraSize, cell.Y));
        return ShowMapSize != before;

        // The margin suits the views up to a size of about 40. Wider ones would leave the sides of a wide screen
        // without food, so the window never falls short of the view around a head in the middle of its cell.
        static int CellsFor(float reach, float cellSize) => Math.Max(
            (int)MathF.Ceiling(reach / CameraUnitsPerWindowCell) + WindowMarginCells,
            2 * (int)MathF.Ceiling(reach / cellSize - 0.5f) + 1);
    }

    /// <summary>Whether a position's cell lies in the window around the camera.</summary>
    public bool CheckInShowMap(Vector2 position)
    {
        var cell = MapEntity.WorldPosToIndexPos(position);
        var center = MapEntity.WorldPosToIndexPos(Stage.Current.Camera.Node.Position);
        return 2 * Math.Abs(cell.X - center.X) < ShowMapSize.Columns
            && 2 * Math.Abs(cell.Y - center.Y) < ShowMapSize.Rows;
    }

    public void ShowMapLight(bool show) => MapLight.Active = show;

    /// <summary>
    /// Spreads the light over the whole screen again, as the camera changes size; nothing before the light is made. The
    /// light lies over the interface's fixed screen, so the camera's size does not enter into it.
    /// </summary>
    public void UpdateLightSize() => _mapLight?.Stretch();

    /// <summary>Puts a pick-up on the arena; none while there is no arena.</summary>
    /// <param name="notice">Tells the minimaps of it.</param>
    public GameBuffData? SpawnBuff(Vector2 position, int buffId, int score, bool notice)
    {
        if (Match.MapEntity is not { } arena)
            return null;
        var buff = GameBuffData.Create(position, buffId);
        buff.mId = arena.AddBuff(buffId, score, FoodBirthType.FromMap, BuffType.Skill, position, FiledScale);
        _buffs.Add(buff);
        int cellId = GetMapIndex(position);
        if (!_buffMap.TryGetValue(cellId, out var cell))
            _buffMap[cellId] = cell = ListPool.Spawn<GameBuffData>();
        cell.Add(buff);
        if (notice)
            ZKNotification.Push(this, EventId_RefreshBuff, Notice.AddBuff, buff);
        return buff;
    }

    /// <summary>Takes a pick-up away, and while a match runs puts another one somewhere else.</summary>
    /// <param name="notice">Tells the minimaps of it, at once: the record goes back to its pool right after.</param>
    public void DespawnBuff(GameBuffData buff, bool notice)
    {
        Match.MapEntity?.RemoveBuff(buff.mId);
        _buffs.Remove(buff);
        int cellId = GetMapIndex(buff.Position);
        if (_buffMap.TryGetValue(cellId, out var cell) && cell.Remove(buff) && cell.Count == 0)
        {
            _buffMap.Remove(cellId);
            ListPool.Despawn(cell);
        }

        if (notice)
            ZKNotification.PushNow(this, EventId_RefreshBuff, Notice.RemoveBuff, buff);
        ReferencePool.Release(buff);
        if (Match.IsInGame)
            SpawnRandomBuff(notice: true);
    }

    private void SpawnRandomBuff(bool notice)
    {
        var (position, kind) = (RandomBuffPos(), RandomBuff());
        SpawnBuff(position, kind.Id, kind.Score, notice);
    }
}
