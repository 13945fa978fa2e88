namespace Coilnest.Game;

/// <summary>
/// The arena: the board, its wall, and the food in its cells. It is shown once and serves every match; the food that
/// grows on it is laid out then and stays where it is.
/// </summary>
public sealed partial class MapEntity : Entity
{
    /// <summary>What the ring is asked for; it closes on each next safe area whatever this says.</summary>
    private const int RingReduceDirection = -1;

    /// <summary>Degrees either way.</summary>
    private const float MostTilt = 15;

    private const int IdsPerColumn = 1000;

    private static readonly List<FoodData> NoFood = [];

    private readonly Dictionary<int, List<FoodData>> _cells = [];
    private readonly Dictionary<int, FoodData> _buffs = [];

    /// <summary>The items of the records that are shown, by record id.</summary>
    private readonly Dictionary<int, FoodItem> _shownItems = [];

    private BoardGraphic _board = null!;
    private Node _wall = null!;
    private FoodLayer _items = null!;
    private int _ringId;
    private int _lastFoodId;

    /// <summary>How far the edge of any food has lain outside its cell. Clusters and remains spill over.</summary>
    private float _spill;

    /// <summary>The food and pick-ups that are shown, and so can be eaten.</summary>
    public IEnumerable<FoodData> ShownFood =>
        _cells.Values.SelectMany(cell => cell).Where(food => _shownItems.ContainsKey(food.mId));

    public MapEntity() => _putBackItem = PutBackItem;

    private static GameService Match => GameService.Instance;

    private static SDKManager Tuning => SDKManager.Instance;

    /// <summary>Readies the arena for a match in the current mode.</summary>
    public void InitMap()
    {
        _wall.Active = Match.CurrentMode != GameMode.Survival;
        if (!_wall.Active)
            GenerateMapRoundBoundary();
        _board.Tile = UIUtils.GetSprite(PlayerService.Instance.GetMapName());
        MapService.Instance.InitGame();
    }

    /// <summary>
    /// Takes away all that the match has brought: death food, pick-ups and the ring. The records of the pick-ups stay
    /// listed, unfiled, so that a late removal of one finds nothing to do.
    /// </summary>
    public void ExitGame()
    {
        StopRoutines();
        CloseWindow();
        _deathFood.Clear();
        ClearFoodData();
        GameEntry.Entity.HideEntity(_ringId);
        foreach (var item in _shownItems.Values)
        {
            item.mData = null;
            item.Close(showAnim: false, _putBackItem);
        }

        _shownItems.Clear();
    }

    /// <summary>The column and row of the cell that holds a position.</summary>
    public static (int X, int Y) WorldPosToIndexPos(Vector2 position)
    {
        var cell = position / ArenaGrid.CellSize;
        return ((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Y));
    }

    /// <summary>The id of the cell in this column and row.</summary>
    public static int IndexPosToMapIndex(int x, int y) => IdsPerColumn * x + y;

    /// <summary>The id of the cell that holds a position.</summary>
    public static int GetMapIndex(Vector2 position)
    {
        var (x, y) = WorldPosToIndexPos(position);
        return IndexPosToMapIndex(x, y);
    }

    /// <summary>The item that shows a record, while it is shown.</summary>
    public FoodItem? GetFoodItem(int id) => _shownItems.GetValueOrDefault(id);

    /// <summary>Lets the item of a record shrink away.</summary>
    /// <returns>Whether the record was shown.</returns>
    public bool HideFood(int id)
    {
        if (!_shownItems.TryGetValue(id, out var item))
            return false;
        DespawnFoodItem(id, item, showAnim: true);
        return true;
    }

    /// <summary>Puts a pick-up on the arena and returns its id. It is drawn, and eaten, at scale 1.</summary>
    public int AddBuff(int propId, int score, FoodBirthType birthType, BuffType buffType, Vector2 position,
        float scale)
    {
        var buff = FoodData.Create(++_lastFoodId, GetMapIndex(position), position, RandomTilt(), scale,
            propId, score, showAnim: true, birthType, buffType, time: 0);
        AddFoodData(buff);
        _buffs[buff.mId] = buff;
        ShowIfInWindow(buff);
        return buff.mId;
    }

    public void RemoveBuff(int id)
    {
        if (!_buffs.Remove(id, out var buff))
            return;
        HideFood(id);
        RemoveFoodData(buff);
    }

    /// <summary>A snake has taken this pick-up: the pick-up service puts another one elsewhere.</summary>
    public void RemoveBuffData(int id)
    {
        if (_buffs.Remove(id))
            MapService.Instance.EatBuff(id);
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        InitBorder();
        InitFood();
    }

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        ShowMap();
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        if (!Match.IsInGame)
            return;
        CheckSnakeFood();
        foreach (var snake in Match.mSnakesEntity.Values)
            CheckSnakePos(snake);
    }

    /// <summary>Finds the board and the wall, which draw themselves to the size of the arena.</summary>
    private void InitBorder()
    {
        _board = Node.Find<BoardGraphic>("Map");
        _wall = Node.Find("Border");
    }

    /// <summary>Finds the layer that draws the food and hands out its items.</summary>
    private void InitFood() => _items = Node.Find<FoodLayer>("FoodNode");

    /// <summary>
    /// Becomes the match's arena, at the origin, and tells the match service its size, which lays out the food.
    /// </summary>
    private void ShowMap()
    {
        Match.MapEntity = this;
        Node.Position = Vector2.Zero;
        Match.SetMapPos(ArenaGrid.HalfSize.X, ArenaGrid.HalfSize.Y);
    }

    private void GenerateMapRoundBoundary() =>
        _ringId = GameEntry.Entity.ShowBorderRoundEntity(new(RingReduceDirection) { Position = Vector2.Zero });

    /// <summary>Unfiles all death food and pick-ups, without giving their records back to the pool.</summary>
    public void ClearFoodData()
    {
        foreach (var cell in _cells.Values)
        {
            for (int i = cell.Count - 1; i >= 0; i--)
            {
                if (cell[i].IsDeathFood || cell[i].IsPickUp)
                    cell.RemoveAt(i);
            }
        }
    }

    private List<FoodData> FoodIn(int cellId) => _cells.GetValueOrDefault(cellId, NoFood);

    /// <summary>A tilt for what appears during a match: a pick-up, or food that a snake leaves.</summary>
    private static float RandomTilt() => Rng.Decoration.Range(-MostTilt, MostTilt);

    /// <summary>Files a record under its cell, which it may lie a little outside. Its item is the caller's business.</summary>
    public void AddFoodData(FoodData food)
    {
        _spill = MathF.Max(_spill, OutsideItsCell(food) + food.mScale);
        if (!_cells.TryGetValue(food.mMapId, out var cell))
            _cells[food.mMapId] = cell = ListPool.Spawn<FoodData>();
        cell.Add(food);
    }

    /// <inheritdoc cref="AddFoodData(FoodData)"/>
    public void AddFoodData(List<FoodData> foods)
    {
        foreach (var food in foods)
            AddFoodData(food);
    }

    /// <summary>
    /// Takes a record out of its cell and, if it was there, back to the pool. Its item is the caller's business.
    /// </summary>
    public void RemoveFoodData(FoodData food)
    {
        if (FoodIn(food.mMapId).Remove(food))
            ReferencePool.Release(food);
    }

    /// <inheritdoc cref="RemoveFoodData(FoodData)"/>
    public void RemoveFoodData(List<FoodData> foods)
    {
        foreach (var food in foods)
            RemoveFoodData(food);
    }

    /// <summary>How far a record lies outside the square of the cell that lists it, along either axis.</summary>
    private static float OutsideItsCell(FoodData food)
    {
        var size = ArenaGrid.CellSize;
        int column = (int)MathF.Round(food.mMapId / (float)IdsPerColumn);
        var min = new Vector2(column, food.mMapId - IdsPerColumn * column) * size;
        var outside = Vector2.Max(min - food.mPosition, food.mPosition - (min + size));
        return MathF.Max(0, MathF.Max(outside.X, outside.Y));
    }
}
