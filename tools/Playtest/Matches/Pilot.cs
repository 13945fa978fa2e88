namespace Coilnest.Playtest;

/// <summary>
/// Plays the player's snake. It tries a fan of courses a second or so ahead, and takes the safe one that leads most
/// nearly to the best food.
/// </summary>
internal sealed class Pilot
{
    private const int Courses = 24;
    private const int Samples = 12;
    private const float SecondsPerSample = 0.1f;

    /// <summary>World units that it likes to keep between itself and anything deadly.</summary>
    private const float Caution = 2.5f;

    private const float SightRadius = 30;
    private const float PickUpWorth = 40;

    private readonly List<Vector2> _hazards = [];

    private static GameService Match => GameService.Instance;

    /// <summary>The direction to steer in, in degrees from the right.</summary>
    public float ChooseCourse(PlayerEntity player)
    {
        FindHazards(player);
        float wanted = Angles.Of(ChooseGoal(player) - player.HeadPosition);
        return Enumerable.Range(0, Courses)
            .Select(i => wanted + 360f * i / Courses)
            .MinBy(course => RiskOf(player, course) + MathF.Abs(Angles.Delta(wanted, course)) / 180);
    }

    private static Vector2 ChooseGoal(PlayerEntity player)
    {
        var head = player.HeadPosition;
        var ring = Match.RoundBorder;
        var best = Match.MapEntity?.ShownFood
            .Where(food => ring == null || (food.mPosition - ring.CenterPosition).Length() < ring.TargetRadius - Caution)
            .MaxBy(food => (food.IsPickUp ? PickUpWorth : food.mScore) / MathF.Pow(Detour(food.mPosition - head), 2));
        return best?.mPosition ?? ring?.CenterPosition ?? Vector2.Zero;

        // What lies behind is farther than it looks.
        float Detour(Vector2 way) => way.Length() + 2 + 3 * (1 - Vector2.Dot(way.Normalized(), player.Heading));
    }

    private static float DistanceToEdge(Vector2 position)
    {
        if (Match.RoundBorder is { } ring)
            return ring.Radius - Vector2.Distance(position, ring.Center);
        var room = Match.SnakeArea.Max - Vector2.Abs(position);
        return MathF.Min(room.X, room.Y);
    }

    /// <summary>Enemies' bodies, and the bodies that their heads are about to lay down.</summary>
    private void FindHazards(PlayerEntity player)
    {
        _hazards.Clear();
        foreach (var enemy in Match.mSnakesEntity.Values.Where(snake => snake.GetTeamId() != player.GetTeamId()))
        {
            float reach = enemy.MoveSpeed * (enemy.isSpeedUpMode ? 1.5f : 0.8f);
            _hazards.AddRange(enemy.SnakeBodyList.Select(segment => segment.BodyPosition)
                .Concat(Enumerable.Range(0, 6).Select(i => enemy.HeadPosition + enemy.Heading * reach * i / 5))
                .Where(point => Vector2.Distance(point, player.HeadPosition) < SightRadius));
        }
    }

    /// <summary>
    /// Follows the turn onto a course; the nearer and the sooner it comes to harm, the more that counts.
    /// </summary>
    private float RiskOf(PlayerEntity player, float course)
    {
        var (position, heading, risk) = (player.HeadPosition, Angles.Of(player.Heading), 0f);
        for (int sample = 0; sample < Samples; sample++)
        {
            heading = Angles.MoveTowards(heading, course, player.TurnSpeed * Time.StepsPerSecond * SecondsPerSample);
            position += Angles.ToDirection(heading) * player.MoveSpeed * SecondsPerSample;

            float nearest = float.MaxValue;
            foreach (var hazard in _hazards)
                nearest = MathF.Min(nearest, Vector2.DistanceSquared(hazard, position));
            float room = MathF.Min(MathF.Sqrt(nearest) - player.M_Scale, DistanceToEdge(position) - 1);
            risk += MathF.Pow(MathF.Max(0, Caution - room), 3) * (Samples - sample) / Samples;
        }

        return risk;
    }
}
