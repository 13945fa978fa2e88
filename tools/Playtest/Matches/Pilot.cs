namespace Coilnest.Playtest;

/// <summary>
/// Plays the player's snake as a person would: it knows only what the screen showed a moment ago, its hand is not
/// exact, and now and then it looks away. It goes for food and pick-ups, races to a dead snake's remains, and in a
/// daring mood tries to cross in front of another snake.
/// </summary>
internal sealed class Pilot(PilotSkill skill, int seed)
{
    private const int StepsPerDecision = 6;
    private const float SecondsBetweenGlances = 8;
    private const float MoodSeconds = 6;

    // A pick-up and a piece of a dead snake, counted in pieces of plain food.
    private const float PickUpWorth = 12;
    private const float RemainsWorth = 5;

    /// <summary>How far from the head the minimap leads it to a pick-up.</summary>
    private const float PickUpRange = 25;

    /// <summary>It gives up a cut when the place of it is more seconds away than this.</summary>
    private const float LongestCut = 1.2f;

    // Not the game's random source, so that the pilot does not change what the rules draw.
    private readonly Random _random = new(seed);
    private readonly Queue<Sighting> _sightings = [];
    private float _looksBackAt;
    private float _moodEndsAt;
    private bool _isDaring;

    private static GameService Match => GameService.Instance;

    /// <summary>To be called in every step; answers when the hand moves.</summary>
    public (float Course, bool Boosts)? Fly(PlayerEntity player)
    {
        if ((Time.Frame + skill.ReactionSteps) % StepsPerDecision == 0)
            _sightings.Enqueue(Sighting.Take(player));
        if (Time.Frame % StepsPerDecision != 0 || Recall() is not { } seen || IsLookingAway())
            return null;

        var (goal, hurries) = ChooseCut(player, seen) is { } cut ? (cut, true) : ChooseFood(player);
        var (course, boosts) = new CourseFinder(player, seen).Towards(goal, hurries);
        return (course + skill.AimError * (_random.NextSingle() - _random.NextSingle()), boosts);
    }

    private static (Vector2 Goal, bool Hurries) ChooseFood(PlayerEntity player)
    {
        var (head, view, ring) = (player.HeadPosition, Sighting.View, Match.RoundBorder);
        var best = Match.MapEntity?.ShownFood.Where(food => IsKnown(food) && IsInSafeArea(food.mPosition))
            .MaxBy(food => WorthOf(food) / MathF.Pow(Detour(food.mPosition - head), 2));
        if (best != null)
            return (best.mPosition, best.IsDeathFood);

        // With nothing in sight it keeps on, unless that leads away from all food.
        var onward = head + player.Heading * view.Height;
        var middle = ring?.CenterPosition() ?? Vector2.Zero;
        return (Match.FoodArea.Contains(onward) && IsInSafeArea(onward) ? onward : middle, false);

        bool IsKnown(FoodData food) =>
            view.Contains(food.mPosition) || (food.IsPickUp && Vector2.Distance(food.mPosition, head) < PickUpRange);

        bool IsInSafeArea(Vector2 place) =>
            ring == null || Vector2.Distance(place, ring.CenterPosition()) < ring.TargetRadius - 2 * player.M_Scale;

        // What lies behind is farther than it looks.
        float Detour(Vector2 way) => way.Length() + 2 + 3 * (1 - Vector2.Dot(way.Normalized(), player.Heading));
    }

    private static float WorthOf(FoodData food) => food.IsPickUp ? PickUpWorth : food.IsDeathFood ? RemainsWorth : 1;

    /// <summary>The newest sighting that has had time to sink in.</summary>
    private Sighting? Recall()
    {
        Sighting? seen = null;
        while (_sightings.TryPeek(out var oldest) && Time.Now - oldest.When > (skill.ReactionSteps - 1) * Time.Step)
            seen = _sightings.Dequeue();
        return seen;
    }

    private bool IsLookingAway()
    {
        if (_random.NextSingle() < StepsPerDecision * Time.Step / SecondsBetweenGlances)
            _looksBackAt = Time.Now + skill.GlanceSeconds;
        return Time.Now < _looksBackAt;
    }

    /// <summary>The nearest place just ahead of another head that a boost would reach first.</summary>
    private Vector2? ChooseCut(PlayerEntity player, Sighting seen)
    {
        if (Time.Now >= _moodEndsAt)
            (_moodEndsAt, _isDaring) = (Time.Now + MoodSeconds, _random.NextSingle() < skill.Daring);
        if (!_isDaring)
            return null;

        float speed = player.MoveSpeed * SDKManager.Instance.SnakeSpeedUpTimes;
        for (float seconds = 0.2f; seconds <= LongestCut; seconds += 0.2f)
        {
            foreach (var head in seen.Heads)
            {
                var place = seen.Foresee(head, seconds + CourseFinder.CrossingLead);
                var way = place - player.HeadPosition;
                if (way.Length() < speed * seconds && Vector2.Dot(way, player.Heading) > 0)
                    return place;
            }
        }

        return null;
    }
}
