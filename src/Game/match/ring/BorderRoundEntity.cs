namespace Coilnest.Game;

/// <summary>
/// Survival's ring. It closes in on each new safe area, and kills every snake whose head is outside it.
/// </summary>
public sealed class BorderRoundEntity : Entity
{
    private readonly List<BaseCharacterEntity> _snakes = [];
    private Tween? _shrink;
    private Vector2 _targetCenter;

    public Vector2 Center { get; private set; }

    public float Radius { get; private set; }

    /// <summary>The radius at which the running shrink ends, or the last one did.</summary>
    public float TargetRadius { get; private set; }

    /// <summary>The size in cells of the area the ring heads for: the whole arena until the first shrink.</summary>
    public float MapCount { get; private set; }

    private static GameService Match => GameService.Instance;

    [EntityLayout("Ring")]
    public static Node Build() => new Node("Ring") { SortOrder = ArenaOrder.Danger }.With<RingGraphic>();

    /// <summary>The ring's diameter.</summary>
    public float BorderSize() => 2 * Radius;

    /// <summary>The diameter that the ring is heading for.</summary>
    public float TargetSize() => 2 * TargetRadius;

    /// <summary>The middle of the area that the ring is heading for.</summary>
    public Vector2 CenterPosition() => _targetCenter;

    public bool IsHit(Vector2 position) => Vector2.DistanceSquared(position, Center) > Radius * Radius;

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        Center = _targetCenter = Vector2.Zero;
        MapCount = SDKManager.Instance.MapHorizontalCount;
        Radius = TargetRadius = ArenaGrid.HalfSize.Y;
        Match.RoundBorder = this;
        ZKNotification.AddNotification(SafeAreaReduceEventArgs.EventId, OnSafeAreaReduce);
    }

    protected override void OnHide(bool isShutdown, object? userData)
    {
        ZKNotification.RemoveNotification(SafeAreaReduceEventArgs.EventId, OnSafeAreaReduce);
        _shrink?.Kill();
        if (Match.RoundBorder == this)
            Match.RoundBorder = null;
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        // The snakes stand still behind the results, where a winner would be heard dying.
        if (!Match.IsResultOpen)
            CheckSnakeHitBorder();
    }

    private void CheckSnakeHitBorder()
    {
        // A copy, because a death changes the registry; walked from its end, so the last to come dies first.
        _snakes.Clear();
        _snakes.AddRange(Match.mSnakesEntity.Values);
        for (int i = _snakes.Count - 1; i >= 0; i--)
        {
            var snake = _snakes[i];
            if (GameEntry.Entity.HasEntity(snake.Id) && IsHit(snake.HeadPosition))
                snake.Dead();
        }
    }

    private void OnSafeAreaReduce(object? sender, GameEventArgs e)
    {
        if (e is SafeAreaReduceEventArgs reduce)
            SafeAreaReduce(reduce.MapCenterPos);
    }

    private void SafeAreaReduce(Vector2 center)
    {
        if (Tables.Row<ZKSurvivalGameInfo>(Match.SurvivalStage) is not { } stage)
            return;

        var (fromCenter, fromRadius) = (Center, Radius);
        (_targetCenter, MapCount) = (center, stage.Height);
        TargetRadius = MapCount * ArenaGrid.CellSize.Y;
        _shrink?.Kill();
        _shrink = Node.Animate().Value(0, 1, SDKManager.Instance.SafeAreaReduceTime, share =>
        {
            Center = Vector2.Lerp(fromCenter, center, share);
            Radius = float.Lerp(fromRadius, TargetRadius, share);
        }, Ease.Linear);
    }
}
