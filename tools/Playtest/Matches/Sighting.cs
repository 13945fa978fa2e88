namespace Coilnest.Playtest;

/// <summary>What the screen showed of the enemies at one moment.</summary>
internal sealed record Sighting(float When, List<Vector2> Bodies, List<Sighting.Head> Heads)
{
    private static GameService Match => GameService.Instance;

    /// <summary>The part of the arena that is on the screen.</summary>
    public static Rect View
    {
        get
        {
            var camera = Stage.Current.Camera;
            return Rect.Around(camera.Node.Position, 2 * camera.Size * new Vector2(Screen.Aspect, 1));
        }
    }

    public static Sighting Take(PlayerEntity player)
    {
        var sighting = new Sighting(Time.Now, [], []);
        foreach (var enemy in Match.mSnakesEntity.Values.Where(snake => snake.GetTeamId() != player.GetTeamId()))
        {
            var view = View.Grow(enemy.M_Scale / 2);
            sighting.Bodies.AddRange(enemy.SnakeBodyList.Select(segment => segment.BodyPosition).Where(view.Contains));
            float speed = enemy.MoveSpeed * (enemy.isSpeedUpMode ? SDKManager.Instance.SnakeSpeedUpTimes : 1);
            if (view.Contains(enemy.HeadPosition))
                sighting.Heads.Add(new(enemy.HeadPosition, enemy.Heading * speed));
        }

        return sighting;
    }

    /// <summary>Where a head would be some seconds from now, had it kept straight on since it was seen.</summary>
    public Vector2 Foresee(Head head, float seconds) => head.Position + head.Velocity * (Time.Now - When + seconds);

    public readonly record struct Head(Vector2 Position, Vector2 Velocity);
}
