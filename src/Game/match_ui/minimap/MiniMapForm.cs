namespace Coilnest.Game;

/// <summary>The arena in small, with the player, the snakes it follows, the kills and the pick-ups on it.</summary>
public class MiniMapForm : GuiForm
{
    /// <summary>Followed marks take turns, so that each moves once in about this many frames.</summary>
    private const float FramesPerRound = 10;

    private const float KillMarkSeconds = 10;

    private static readonly int[] HeardEvents =
        [InterfaceSettingChangeEventArgs.EventId, MiniMapEventArgs.EventId, EventId_MiniMap, EventId_RefreshBuff];

    private readonly Dictionary<GameBuffData, Vector2> _marks = [];
    private readonly List<MiniMapItem> _traceEntity = [];
    private readonly List<MiniMapItem> _traceKillEntity = [];
    private readonly List<GameBuffData> _buffs = [];
    private readonly List<MiniMapItem> _markPool = [];

    // A kill mark's timer goes with the form's opening: a mark freed at a close may stand for another kill next time.
    private readonly Dictionary<MiniMapItem, GameTimer> _killTimers = [];
    private Node _itemNode = null!;
    private Node _survivalNode = null!;
    private Node _border = null!;
    private Node _safeArea = null!;
    private int _traceIndex;
    private float _budget;

    /// <summary>Where on the minimap the marked pick-ups lie, from the lower-left corner of the marks' node.</summary>
    public Dictionary<GameBuffData, Vector2>.ValueCollection PickUps => _marks.Values;

    /// <summary>The marks that follow an entity, which take turns to catch up with it.</summary>
    public IReadOnlyList<MiniMapItem> TraceEntity => _traceEntity;

    /// <summary>The marks of kills, each for a while.</summary>
    public IReadOnlyList<MiniMapItem> TraceKillEntity => _traceKillEntity;

    /// <summary>The size of the node that stands for the whole arena.</summary>
    public Vector2 ItemRectSize => _itemNode.Size;

    private static int PlayerId => PlayerService.Instance.PlayerEntityID;

    /// <summary>
    /// From the arena to the minimap, measured from the lower-left corner of the marks' node: the arena's lower-left
    /// corner comes to (0, 0), its upper-right corner to the node's size.
    /// </summary>
    public Vector2 WorldToMiniPos(Vector2 position) =>
        (position + ArenaGrid.HalfSize) * ItemRectSize / (2 * ArenaGrid.HalfSize);

    /// <summary>From the marks' lower-left corner to the middle of the map, which its nodes are placed from.</summary>
    public Vector2 FromMiddle(Vector2 miniPosition) => miniPosition - ItemRectSize / 2;

    /// <summary>The ring frames the whole arena again, and Survival's drawings show only in Survival.</summary>
    public void RefreshData()
    {
        _border.KillTweens();
        _survivalNode.Active = GameService.Instance.mCurrentMode == GameMode.Survival;
        _safeArea.Active = false;
        _border.Position = _safeArea.Position = Vector2.Zero;
        _border.Size = _safeArea.Size = ItemRectSize;
    }

    /// <summary>The notice is queued, so by now the pick-up may be taken and its record wiped.</summary>
    public void AddBuff(GameBuffData buff)
    {
        if (buff.mId != 0)
            _marks[buff] = WorldToMiniPos(buff.Position);
    }

    /// <summary>A pick-up has been taken or has gone.</summary>
    public void RemoveBuff(GameBuffData buff) => _marks.Remove(buff);

    /// <summary>A mark for every pick-up that lies on the arena, and none for those that are gone.</summary>
    public void RefreshBuff()
    {
        _buffs.Clear();
        MapService.Instance.GameBuffDataList(_buffs);
        ClearMarks();
        foreach (var buff in _buffs)
            AddBuff(buff);
    }

    /// <summary>Takes every pick-up's mark away.</summary>
    public void ClearMarks() => _marks.Clear();

    /// <summary>The player has a mark even before its snake is there.</summary>
    public void StartTrace(int entityId)
    {
        var entity = GameEntry.Entity.GetEntity(entityId);
        if (entity == null && entityId != PlayerId)
            return;

        var type = entityId == PlayerId ? MarkType.Player
            : entity is BaseCharacterEntity ? MarkType.Snake
            : MarkType.PickUp;
        var mark = entityId == PlayerId ? _traceEntity.Find(mark => mark.EntityId == entityId) : null;
        if (mark == null)
        {
            mark = SpawnMark();
            _traceEntity.Add(mark);
        }

        MarkOn(mark, entity, entityId, type);
    }

    /// <summary>The player's mark stays at the place of its death.</summary>
    public void EndTrace(int entityId)
    {
        if (entityId == PlayerId)
            _traceEntity.Find(mark => mark.EntityId == entityId)?.TraceTransform = null;
        else if (_traceEntity.FindIndex(mark => mark.EntityId == entityId) is >= 0 and int index)
        {
            DespawnMark(_traceEntity[index]);
            _traceEntity.RemoveAt(index);
            if (index < _traceIndex)
                _traceIndex--;
            if (_traceEntity.Count > 0)
                _traceIndex %= _traceEntity.Count;
        }
    }

    /// <summary>Marks where an entity was killed, for a while.</summary>
    public void StartTraceKill(int entityId)
    {
        if (GameEntry.Entity.GetEntity(entityId) is not { } entity)
            return;

        var mark = SpawnMark();
        MarkOn(mark, entity, entityId, MarkType.Kill);
        _traceKillEntity.Add(mark);
        _killTimers[mark] = GameTimer.After(KillMarkSeconds, () => EndTraceKill(mark));
    }

    /// <summary>Takes a kill mark away; the player's, like its other mark, only stops following its node.</summary>
    public void EndTraceKill(MiniMapItem mark)
    {
        _killTimers.Remove(mark);
        if (mark.EntityId == PlayerId)
            mark.TraceTransform = null;
        else if (_traceKillEntity.Remove(mark))
            DespawnMark(mark);
    }

    /// <summary>Takes a free mark, or makes one when none is free.</summary>
    public MiniMapItem SpawnMark()
    {
        if (_markPool is not [var free, ..])
            return new();

        _markPool.RemoveAt(0);
        return free;
    }

    /// <summary>Frees a mark for later use.</summary>
    public void DespawnMark(MiniMapItem mark)
    {
        mark.Clear();
        _markPool.Add(mark);
    }

    protected override void InitForm()
    {
        base.InitForm();
        _itemNode = Node.Find("Bg/ItemNode");
        _itemNode.Get<MiniMapMarks>().Map = this;
        _survivalNode = Node.Find("Bg/SurvivalModeUINode");
        _border = _survivalNode.Find("Image_Border");
        _safeArea = _survivalNode.Find("Image_SafeArea");
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        foreach (int eventId in HeardEvents)
            ZKNotification.AddNotification(eventId, OnEventHandle);
        RefreshData();
        StartTrace(PlayerId);
        RefreshBuff();
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        UpdatePos();
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        foreach (int eventId in HeardEvents)
            ZKNotification.RemoveNotification(eventId, OnEventHandle);
        _border.KillTweens();
        foreach (var timer in _killTimers.Values)
            timer.Cancel();
        _killTimers.Clear();
        ClearMarks();
        foreach (var mark in _traceEntity.Concat(_traceKillEntity))
            DespawnMark(mark);
        _traceEntity.Clear();
        _traceKillEntity.Clear();
        (_traceIndex, _budget) = (0, 0);
    }

    protected override void OnEventHandle(object? sender, GameEventArgs e)
    {
        base.OnEventHandle(sender, e);
        switch (e)
        {
            case InterfaceSettingChangeEventArgs { Close: true }:
                Close();
                break;
            case MiniMapEventArgs { miniMapEventType: MiniMapEventType.ShowSafe }:
                ShowSafe();
                break;
            case MiniMapEventArgs { miniMapEventType: MiniMapEventType.ReduceSafe }:
                ReduceSafe();
                break;
            case MiniMapEventArgs { miniMapEventType: MiniMapEventType.CloseSafe }:
                _safeArea.Active = false;
                break;
            case ZKEventArgs notice:
                OnNotice(notice.EventType, notice.UserData);
                break;
        }
    }

    private void ShowSafe()
    {
        // The last shrinking may end in this very step, and would hide the new area.
        _border.KillTweens(complete: true);
        var match = GameService.Instance;
        var reach = new Vector2(match.CurrentMapWidth, match.CurrentMapHeight) * ArenaGrid.CellSize;
        _safeArea.Position = FromMiddle(WorldToMiniPos(match.CurrentMapCenterPos));
        _safeArea.Size = reach / ArenaGrid.HalfSize * ItemRectSize;
        _safeArea.Active = true;
    }

    private void ReduceSafe()
    {
        float seconds = SDKManager.Instance.SafeAreaReduceTime;
        _border.Animate().WhileActive()
            .MoveTo(_safeArea.Position, seconds, Ease.Linear).ResizeTo(_safeArea.Size, seconds, Ease.Linear)
            .OnComplete(() => _safeArea.Active = false);
    }

    /// <summary>
    /// A mark follows a snake's head, or any other entity's node. The player's mark waits in the corner for its snake.
    /// </summary>
    private void MarkOn(MiniMapItem mark, EntityLogic? entity, int entityId, MarkType type)
    {
        var followed = mark.TraceTransform = entity is BaseCharacterEntity snake ? snake.mSnakeHead : entity?.Node;
        mark.SetData(followed == null ? Vector2.Zero : WorldToMiniPos(followed.WorldPosition), type, entityId);
    }

    /// <summary>Moves a mark to where its node is now; one without a node stays where it is.</summary>
    private void CatchUp(MiniMapItem mark)
    {
        if (mark.TraceTransform is { IsDestroyed: false } followed)
            mark.Position = WorldToMiniPos(followed.WorldPosition);
    }

    /// <summary>Moves the next few followed marks, a tenth of them a frame, so that all move in turn.</summary>
    private void UpdatePos()
    {
        for (_budget += _traceEntity.Count / FramesPerRound; _budget > 1 && _traceEntity.Count > 0; _budget--)
        {
            _traceIndex = (_traceIndex + 1) % _traceEntity.Count;
            CatchUp(_traceEntity[_traceIndex]);
        }
    }

    private void OnNotice(string? key, object? payload)
    {
        switch (key, payload)
        {
            case (Notice.AddMark, int entityId):
                StartTrace(entityId);
                break;
            case (Notice.RemoveMark, int entityId):
                EndTrace(entityId);
                break;
            case (Notice.AddKillMark, int entityId):
                StartTraceKill(entityId);
                break;
            case (Notice.AddBuff, GameBuffData buff):
                AddBuff(buff);
                break;
            case (Notice.RemoveBuff, GameBuffData buff):
                RemoveBuff(buff);
                break;
            case (Notice.RefreshBuff, _):
                RefreshBuff();
                break;
            case (Notice.ClearBuff, _):
                ClearMarks();
                break;
            case (Notice.MiniMapRefreshData, _):
                RefreshData();
                break;
        }
    }
}
