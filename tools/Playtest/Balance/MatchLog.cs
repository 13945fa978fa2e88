/*
 * Gathers, alongside a running match, why snakes died, how often opponents escaped, who ate the
 * remains and how the pilot spent its time. Watch must be called once after each game step,
 * because it finds deaths by comparing with the snakes it kept from the call before. Deaths and
 * the best place are checked at each step, the rest only at every sixth while the match is moving.
 */
namespace Coilnest.Playtest;

/// <summary>What ended a snake's life.</summary>
internal enum DeathCause
{
    Pilot,
    Opponent,
    Wall,
    Ring,
    LeftBehind,
}

/// <summary>Watches one match step by step, and counts what the game itself does not.</summary>
internal sealed class MatchLog
{
    private const int StepsPerLook = 6;

    // A close call begins and ends at these distances from an enemy, in the snake's own size.
    private const float CloseCall = 2.5f;
    /// <summary>
    /// Leaving takes a larger distance than entering, so hovering at the edge is one close call:
    /// 2.4, 2.6, 2.4 and then 5.1 sizes make a single dodge.
    /// </summary>
    private const float Clear = 5;

    private readonly HashSet<BaseCharacterEntity> _inDanger = [];
    /// <summary>
    /// Holds the timers themselves, so an effect seen at many looks counts once.
    /// </summary>
    private readonly HashSet<GameTimer> _pickUps = [];
    private List<BaseCharacterEntity> _alive = [];
    private Dictionary<int, (Vector2 Position, long CloseTime)> _remains = [];
    /// <summary>
    /// How many of the pilot's kills have already been matched to a dead opponent.
    /// </summary>
    private int _kills;

    public List<DeathCause> OpponentDeaths { get; } = [];

    public List<DeathCause> PilotDeaths { get; } = [];

    /// <summary>Close calls that an opponent came out of alive.</summary>
    public int Dodges { get; private set; }

    public int CloseCalls => Dodges + OpponentDeaths.Count(cause => cause is DeathCause.Pilot or DeathCause.Opponent);

    public int RemainsEatenByOpponents { get; private set; }

    public int RemainsEatenByPilot { get; private set; }

    public int RemainsExpired { get; private set; }

    /// <summary>
    /// Stays at the largest int until a rank above 0 is seen, so it then falls outside any top ten.
    /// </summary>
    public int BestPlace { get; private set; } = int.MaxValue;

    public int TimedPickUps => _pickUps.Count;

    public float BoostSeconds { get; private set; }

    /// <summary>Seconds in which an enemy was on the screen.</summary>
    public float CompanySeconds { get; private set; }

    private static GameService Match => GameService.Instance;

    public void Watch()
    {
        // Uses the list from the previous call and must run before it is replaced below, as a dead
        // snake may be missing from the new one.
        foreach (var snake in _alive.Where(snake => snake.IsDead()))
            (snake is PlayerEntity ? PilotDeaths : OpponentDeaths).Add(CauseOf(snake));
        if (Match.Player?.Record.Rank is > 0 and int place)
            BestPlace = Math.Min(BestPlace, place);
        _inDanger.RemoveWhere(snake => snake.IsDead());
        _alive = [.. Match.mSnakesEntity.Values];
        if (Time.Frame % StepsPerLook != 0 || !Match.CanMove)
            return;

        WatchRemains();
        foreach (var opponent in _alive.OfType<AIEntity>())
            WatchCloseCalls(opponent);
        if (Match.Player is { } player)
            WatchPilot(player);
    }

    /// <summary>
    /// The tests go from certain to inferred, and the first that fits wins. The wall counts only
    /// where there is no ring.
    /// </summary>
    private DeathCause CauseOf(BaseCharacterEntity snake)
    {
        if (Match.RoundBorder?.IsHit(snake.HeadPosition) == true)
            return DeathCause.Ring;
        if (Match.RoundBorder == null && !Match.SnakeArea.Contains(snake.HeadPosition))
            return DeathCause.Wall;
        // The kill count tells only how many died by the pilot. If it rises from 3 to 4 while two
        // opponents die away from the border, the first in the list is put down to the pilot and
        // the second goes on to the distance test.
        if (snake is AIEntity && Match.Player?.Record.Kill > _kills)
        {
            _kills++;
            return DeathCause.Pilot;
        }

        float distance = Vector2.Distance(snake.HeadPosition, Sighting.View.Center);
        bool hasStrayed = Match.CurrentMode is not (GameMode.Survival or GameMode.TeamMode)
            && distance > 2 * SDKManager.Instance.AIBackRadius;
        return hasStrayed ? DeathCause.LeftBehind : DeathCause.Opponent;
    }

    private void WatchCloseCalls(AIEntity opponent)
    {
        // Between the two distances nothing changes. Remove comes last in the condition, so a
        // dodge is counted only as the opponent leaves the set.
        if (HasEnemyWithin(opponent, CloseCall))
            _inDanger.Add(opponent);
        else if (_inDanger.Contains(opponent) && !HasEnemyWithin(opponent, Clear) && _inDanger.Remove(opponent))
            Dodges++;
    }

    private bool HasEnemyWithin(AIEntity snake, float sizes)
    {
        // The reach is passed squared: 2.5 sizes at a scale of 2 are 5 units, hence 25.
        return Match.GetEnemyBody(snake.GetTeamId(), snake.HeadPosition, MathF.Pow(sizes * snake.M_Scale, 2)).Count > 0;
    }

    /// <summary>A piece that went with no head beside it, and before its time, has only left the shown cells.</summary>
    private void WatchRemains()
    {
        const float BiteReach = 8;
        var before = _remains;
        _remains = (Match.MapEntity?.ShownFood ?? []).Where(food => food.IsDeathFood)
            .ToDictionary(food => food.mId, food => (food.mPosition, food.mCloseTime));
        // Goes through the pieces that were there at the last look and are gone now.
        foreach (var (_, (position, closeTime)) in before.ExceptBy(_remains.Keys, piece => piece.Key))
        {
            // Expiry is tested first, so a snake near a piece whose time is up gets no credit.
            // Otherwise the nearest head must be within 8 after its size is taken off: at distance
            // 10 and size 3 the gap is 7 and it ate the piece, at 12 it did not.
            var eater = _alive.MinBy(Gap);
            if (ZKTimeUtils.CurrentTimeMillis() >= closeTime)
                RemainsExpired++;
            else if (eater is PlayerEntity && Gap(eater) < BiteReach)
                RemainsEatenByPilot++;
            else if (eater is AIEntity && Gap(eater) < BiteReach)
                RemainsEatenByOpponents++;

            float Gap(BaseCharacterEntity snake) => Vector2.Distance(snake.HeadPosition, position) - snake.SnakeScale();
        }
    }

    private void WatchPilot(PlayerEntity player)
    {
        // One look stands for the six steps since the last, so each state seen is credited with
        // all their time.
        const float Seconds = StepsPerLook * Time.Step;
        _pickUps.UnionWith(from prop in player.m_PropTimerDic where prop.Key != Props.Invincibility select prop.Value);
        BoostSeconds += player.isSpeedUpMode ? Seconds : 0;
        CompanySeconds += Sighting.Take(player).Bodies.Count > 0 ? Seconds : 0;
    }
}
