namespace Coilnest.Game;

/// <summary>The marks of a minimap, drawn as one batch over a node that stands for the whole arena.</summary>
public sealed class MiniMapMarks : Graphic
{
    /// <summary>Followed marks take turns, so that each moves once in about this many frames.</summary>
    private const float FramesPerRound = 10;

    private const float KillMarkSeconds = 10;

    private readonly Dictionary<GameBuffData, Vector2> _pickUps = [];
    private readonly List<MiniMapItem> _traced = [];
    private readonly List<MiniMapItem> _kills = [];
    private int _traceIndex;
    private float _budget;

    /// <summary>Hides the pick-ups in the arena's corners.</summary>
    public bool IsRound { get; set; }

    /// <summary>Where in the arena the marked pick-ups lie.</summary>
    public IReadOnlyCollection<Vector2> PickUps => _pickUps.Values;

    public IReadOnlyList<MiniMapItem> TraceEntity => _traced;

    private static int PlayerId => PlayerService.Instance.PlayerEntityID;

    private Picture Dot => field ??= ArenaArt.Load("Battle/mark_pickup");

    private Picture PlayerDot => field ??= ArenaArt.Load("Battle/mark_player");

    private Picture Cross => field ??= ArenaArt.Load("Battle/ui_swx");

    /// <summary>From the arena to the node's space, whose origin is its middle.</summary>
    public Vector2 WorldToMiniPos(Vector2 position) => position / (2 * ArenaGrid.HalfSize) * Node.Size;

    /// <summary>The notice is queued, so by now the pick-up may be taken and its record wiped.</summary>
    public void AddBuff(GameBuffData buff)
    {
        if (buff.mId != 0)
            _pickUps[buff] = buff.Position;
    }

    public void RemoveBuff(GameBuffData buff) => _pickUps.Remove(buff);

    public void RefreshBuff()
    {
        var buffs = new List<GameBuffData>();
        MapService.Instance.GameBuffDataList(buffs);
        ClearMarks();
        buffs.ForEach(AddBuff);
    }

    public void ClearMarks() => _pickUps.Clear();

    /// <summary>The player has a mark even before its snake is there.</summary>
    public void StartTrace(int entityId)
    {
        var entity = GameEntry.Entity.GetEntity(entityId);
        if (entity == null && entityId != PlayerId)
            return;

        _traced.RemoveAll(mark => mark.EntityId == entityId);
        var type = entityId == PlayerId ? MarkType.Player
            : entity is BaseCharacterEntity ? MarkType.Snake
            : MarkType.PickUp;
        _traced.Add(MarkOn(entity, entityId, type));
    }

    /// <summary>The player's mark stays at the place of its death.</summary>
    public void EndTrace(int entityId)
    {
        if (entityId == PlayerId)
            _traced.Find(mark => mark.EntityId == entityId)?.TraceTransform = null;
        else
            _traced.RemoveAll(mark => mark.EntityId == entityId);
    }

    public void StartTraceKill(int entityId)
    {
        if (GameEntry.Entity.GetEntity(entityId) is not { } entity)
            return;

        var mark = MarkOn(entity, entityId, MarkType.Kill);
        _kills.Add(mark);
        GameTimer.After(KillMarkSeconds, () => EndTraceKill(mark));
    }

    /// <summary>Takes a kill mark away, unless the minimap has been cleared since.</summary>
    public void EndTraceKill(MiniMapItem mark) => _kills.Remove(mark);

    protected override void OnStep() => UpdatePos();

    protected override void OnDisable()
    {
        ClearMarks();
        _traced.Clear();
        _kills.Clear();
        (_traceIndex, _budget) = (0, 0);
    }

    protected override void Draw(Painter painter)
    {
        foreach (var position in _pickUps.Values)
        {
            if (!IsRound || position.Length() <= ArenaGrid.HalfSize.X)
                DrawMark(painter, Dot, position);
        }

        foreach (var mark in _kills)
            DrawMark(painter, mark.Icon ?? Dot, mark.Position);
        foreach (var mark in _traced)
            DrawMark(painter, mark.Icon ?? Dot, mark.Position);
    }

    private MiniMapItem MarkOn(EntityLogic? entity, int entityId, MarkType type)
    {
        var followed = entity is BaseCharacterEntity snake ? snake.mSnakeHead : entity?.Node;
        var mark = new MiniMapItem(entityId, type) { TraceTransform = followed, Icon = IconOf(type) };
        mark.CatchUp();
        return mark;
    }

    private Picture IconOf(MarkType type) => type switch
    {
        MarkType.Player => PlayerDot,
        MarkType.Kill => Cross,
        _ => Dot,
    };

    private void UpdatePos()
    {
        for (_budget += _traced.Count / FramesPerRound; _budget > 1 && _traced.Count > 0; _budget--)
        {
            _traceIndex = (_traceIndex + 1) % _traced.Count;
            _traced[_traceIndex].CatchUp();
        }
    }

    private void DrawMark(Painter painter, Picture picture, Vector2 position) =>
        painter.DrawSprite(picture, WorldToMiniPos(position), picture.Size.X, 0, Color.White);
}
