namespace Coilnest.Game;

public sealed partial class AIEntity
{
    /// <summary>How far the snake sees enemies, whatever its size.</summary>
    private const float SightRadius = 30;

    // What the latest look around found. The parts go on moving, so dodging reads where they are now.
    private readonly List<SnakePart> _enemies = [];
    private readonly List<FoodData> _foods = [];

    private Vector2 _moveDirection;
    private FoodItem? _target;
    private int _stepsSinceSearch;
    private int _stepsSinceDodge;
    private bool _isDodging;
    private bool _isFleeing;

    /// <summary>The target's record, unless it has been eaten or hidden meanwhile.</summary>
    private FoodData? Target => _target?.mData;

    /// <summary>Forgets the food it was after.</summary>
    public void OnEat() => _target = null;

    private void ResetMind()
    {
        (_target, _isDodging, _isFleeing, _stepsSinceDodge) = (null, false, false, 0);
        _enemies.Clear();
        _foods.Clear();

        // So that the snakes do not all search in the same step.
        _stepsSinceSearch = Rng.Range(0, _temperament.FindInterval);
    }

    private void Think()
    {
        if (_stepsSinceSearch++ >= _temperament.FindInterval)
            LookAround();
        if (_stepsSinceDodge++ >= _temperament.DodgeInterval)
            PlanDodge();

        if (_isDodging)
            _target = null;
        else
            _moveDirection = ChooseFood();
    }

    private void LookAround()
    {
        _stepsSinceSearch = 0;
        _enemies.Clear();
        _enemies.AddRange(Match.GetEnemyBody(GetTeamId(), HeadPosition, SightRadius * SightRadius));
        _foods.Clear();
        if (Match.MapEntity?.GetSnakeRoundFoodDatas(HeadPosition) is { } found)
        {
            _foods.AddRange(found);
            ListPool.Despawn(found);
        }
    }

    /// <summary>Steers away from every enemy part that is too close, each counting the same.</summary>
    private void PlanDodge()
    {
        (_stepsSinceDodge, _moveDirection, _isDodging, _isFleeing) = (0, Vector2.Zero, false, false);
        foreach (var part in _enemies)
        {
            if (!IsStillEnemy(part))
                continue;
            var away = HeadPosition - part.BodyPosition;
            CheckAvoid(away.Length(), away.Normalized(), _temperament.AvoidDis * M_Scale,
                _temperament.AcceleratDis * M_Scale);
        }
    }

    /// <summary>
    /// Turns away from an enemy part that is nearer than <paramref name="avoidDis"/>, and flees at speed from one that
    /// is no farther than <paramref name="acceleratDis"/>. Distances are in world units.
    /// </summary>
    /// <param name="avoidDir">The unit vector from the part to the head.</param>
    public void CheckAvoid(float dis, Vector2 avoidDir, float avoidDis, float acceleratDis)
    {
        if (dis >= avoidDis)
            return;
        _moveDirection += avoidDir;
        _isDodging = true;
        _isFleeing |= dis <= acceleratDis;
    }

    /// <summary>Since it was seen, its snake may have gone and the part may serve another.</summary>
    private bool IsStillEnemy(SnakePart part) =>
        part.Owner is { IsShown: true } owner && owner.GetTeamId() != GetTeamId();

    /// <summary>Returns the way to go: to food, back to the player when it has strayed, or zero to keep on.</summary>
    private Vector2 ChooseFood()
    {
        if (Target == null && !IsNearCamera(HeadPosition))
            return CameraPosition - HeadPosition;

        if (PickTarget() is { } remains)
        {
            (isSpeedUpMode, SpeedUpTime) = (true, 0);
            if (Target is not { IsDeathFood: true })
                _target = remains;
        }

        return Target?.mPosition - HeadPosition ?? Vector2.Zero;
    }

    /// <summary>
    /// Targets the first pick-up or else the richest food. Returns the nearest death food seen on the way, if the
    /// snake is of the greedy kind.
    /// </summary>
    private FoodItem? PickTarget()
    {
        FoodItem? remains = null;
        int bestScore = 0;
        var arena = Match.MapEntity;
        foreach (var food in _foods)
        {
            if (arena?.GetFoodItem(food.mId) is not { } item || !IsNearCamera(food.mPosition))
                continue;
            if (food.IsPickUp)
            {
                _target = item;
                break;
            }

            if (food.IsDeathFood && _temperament.IsSpeedup == 1)
            {
                _target = item;
                if (remains == null || DistanceTo(item) < DistanceTo(remains))
                    remains = item;
            }

            if (food.mScore > bestScore)
                (bestScore, _target) = (food.mScore, item);
        }

        return remains;

        float DistanceTo(FoodItem item) => Vector2.DistanceSquared(item.Position, HeadPosition);
    }

    private static bool IsNearCamera(Vector2 position) =>
        Vector2.DistanceSquared(position, CameraPosition) <= Tuning.AIBackRadius * Tuning.AIBackRadius;
}
