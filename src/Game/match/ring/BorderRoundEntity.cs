namespace Coilnest.Game;

/// <summary>
/// Survival's ring. It closes in on each new safe area, and kills every snake whose head is outside it.
/// </summary>
public sealed class BorderRoundEntity : Entity
{
    private readonly List<BaseCharacterEntity> _snakes = [];
    private Tween? _shrink;

    public Vector2 Center { get; private set; }

    public float Radius { get; private set; }

    /// <summary>Where the running shrink ends, or the last one did.</summary>
    public Vector2 TargetCenter { get; private set; }

    /// <inheritdoc cref="TargetCenter"/>
    public float TargetRadius { get; private set; }

    private static GameService Match => GameService.Instance;

    [EntityLayout("Ring")]
    public static Node Build() => new Node("Ring") { SortOrder = ArenaOrder.Danger }.With<RingGraphic>();

    public bool IsHit(Vector2 position) => Vector2.DistanceSquared(position, Center) > Radius * Radius;

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        Center = TargetCenter = Vector2.Zero;
        Radius = TargetRadius = ArenaGrid.HalfSize.Y;
        Match.RoundBorder = this;
        ZKNotification.AddNotification(SafeAreaReduceEventArgs.EventId, OnSafeAreaReduce);
    }

    protected override void OnHide(bool isShutdown, object? userData)
    {
        ZKNotification.RemoveNotification(SafeAreaReduceEventArgs.EventId, OnSafeAreaReduce);
        _shrink?.Kill();
        Match.RoundBorder = null;
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        // A copy, because a death changes the registry.
        _snakes.Clear();
        _snakes.AddRange(Match.mSnakesEntity.Values);
        foreach (var snake in _snakes)
        {
            if (IsHit(snake.HeadPosition))
                snake.Dead();
        }
    }

    private void OnSafeAreaReduce(object? sender, GameEventArgs e)
    {
        var stage = Tables.Row<ZKSurvivalGameInfo>(Match.SurvivalStage);
        if (e is not SafeAreaReduceEventArgs reduce || stage == null)
            return;

        var (fromCenter, fromRadius) = (Center, Radius);
        (TargetCenter, TargetRadius) = (reduce.MapCenterPos, stage.Height * ArenaGrid.CellSize.Y);
        _shrink?.Kill();
        _shrink = Node.Animate().Value(0, 1, SDKManager.Instance.SafeAreaReduceTime, share =>
        {
            Center = Vector2.Lerp(fromCenter, TargetCenter, share);
            Radius = float.Lerp(fromRadius, TargetRadius, share);
        }, Ease.Linear);
    }
}
