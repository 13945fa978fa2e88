namespace Coilnest.Playtest;

/// <summary>Tries a fan of courses a second ahead, and takes the safe one that leads most nearly to a goal.</summary>
internal sealed class CourseFinder(PlayerEntity player, Sighting seen)
{
    /// <summary>Seconds by which the pilot wants to be first where its way crosses another snake's.</summary>
    public const float CrossingLead = 0.35f;

    private const int Courses = 16;
    private const int Samples = 10;
    private const float SecondsPerSample = 0.1f;

    /// <summary>World units that it likes to keep between itself and anything deadly.</summary>
    private const float Caution = 1.5f;

    /// <summary>The most risk at which it still boosts.</summary>
    private const float BoostRisk = 1;

    private static GameService Match => GameService.Instance;

    /// <returns>The course in degrees from the right, and whether to boost along it.</returns>
    public (float Course, bool Boosts) Towards(Vector2 goal, bool hurries)
    {
        float wanted = Angles.Of(goal - player.HeadPosition);
        if (hurries && RiskOf(wanted, player.MoveSpeed * SDKManager.Instance.SnakeSpeedUpTimes) < BoostRisk)
            return (wanted, true);

        return (Enumerable.Range(0, Courses)
            .Select(i => wanted + 360f * i / Courses)
            .MinBy(course => RiskOf(course, player.MoveSpeed) + MathF.Abs(Angles.Delta(wanted, course)) / 180), false);
    }

    private static float DistanceToEdge(Vector2 position)
    {
        if (Match.RoundBorder is { } ring)
        {
            // A ring that is closing in is given a wide berth.
            float margin = MathF.Min(ring.Radius - ring.TargetRadius, 2 * Caution);
            return ring.Radius - margin - Vector2.Distance(position, ring.Center);
        }

        var room = Match.SnakeArea.Max - Vector2.Abs(position);
        return MathF.Min(room.X, room.Y);
    }

    /// <summary>Follows the turn onto a course; the nearer and sooner it comes to harm, the more that counts.</summary>
    private float RiskOf(float course, float speed)
    {
        var (position, heading, risk) = (player.HeadPosition, Angles.Of(player.Heading), 0f);
        for (int sample = 0; sample < Samples; sample++)
        {
            heading = Angles.MoveTowards(heading, course, player.TurnSpeed * Time.StepsPerSecond * SecondsPerSample);
            position += Angles.ToDirection(heading) * speed * SecondsPerSample;
            float toEnemy = DistanceToEnemy(position, (sample + 1) * SecondsPerSample) - player.M_Scale;
            float room = MathF.Min(toEnemy, DistanceToEdge(position) - 1);
            risk += MathF.Pow(MathF.Max(0, Caution - room), 3) * (Samples - sample) / Samples;
        }

        return risk;
    }

    /// <summary>To the bodies that were seen, and to those that the heads will have laid down by then.</summary>
    private float DistanceToEnemy(Vector2 position, float seconds)
    {
        float nearest = float.MaxValue;
        foreach (var body in seen.Bodies)
            nearest = MathF.Min(nearest, Vector2.DistanceSquared(body, position));
        foreach (var head in seen.Heads)
        {
            var trail = seen.Foresee(head, seconds) - head.Position;
            float share = Math.Clamp(Vector2.Dot(position - head.Position, trail) / trail.LengthSquared(), 0, 1);
            nearest = MathF.Min(nearest, Vector2.DistanceSquared(head.Position + trail * share, position));
        }

        return MathF.Sqrt(nearest);
    }
}
