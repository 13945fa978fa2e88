namespace Coilnest.Game.Tests;

/// <summary>
/// A running match with no opponents, and the player heading right along the foodless strip by the top wall.
/// </summary>
internal sealed class EmptyArena : IDisposable
{
    public static readonly Vector2 Start = new(-100, 140);

    public EmptyArena(GameMode mode = GameMode.Endless, DriverOptions? options = null)
    {
        Game = LivedIn.Start(options);
        Game.StartMatch(mode);
        Game.Step(2);
        foreach (var opponent in Match.mSnakesEntity.Values.OfType<AIEntity>().ToList())
            GameEntry.Entity.HideEntity(opponent);
        Place(Player, mode == GameMode.Survival ? Vector2.Zero : Start, Vector2.UnitX);
        Player.AddScore(-Player.m_Score);
        Match.MoveDir = Vector2.UnitX;
        Game.Step();
    }

    public Driver Game { get; }

    public GameService Match => GameService.Instance;

    public MapEntity Map => Match.MapEntity!;

    public PlayerEntity Player => Match.Player!;

    /// <summary>Lays a snake out straight behind its head, and takes its protection away.</summary>
    public static void Place(BaseCharacterEntity snake, Vector2 head, Vector2 heading)
    {
        foreach (var (index, part) in snake.SnakeBodyList.Prepend(snake.Head).Append(snake.Tail).Index())
            (part.BodyPosition, part.RunTimeRotation) = (head - heading * 0.4f * index, heading);
        snake.mSnakeHead.Rotation = Angles.Facing(heading);
        snake.m_PropTimerDic.GetValueOrDefault(Props.Invincibility)?.Cancel();
        snake.ShowInvincibleAnim(false);
    }

    /// <summary>Adds a snake of a team of its own, with its whole body grown.</summary>
    public AIEntity AddOpponent(Vector2 head, Vector2 heading, int score = 0, int aiType = 1, int skinId = 1,
        string name = "Rival")
    {
        int id = EntityExtensionBase.GenerateSerialId();
        var record = new FakeAIData { Name = name, TeamType = id, Score = score, AIType = aiType, SkinId = skinId };
        GameEntry.Entity.ShowAIEntity(new(id, record) { Position = head });

        Match.CanMove = false;
        Game.Until(() => Match.mSnakesEntity.GetValueOrDefault(id) is { } snake
            && snake.SnakeBodyList.Count == snake.TargetLength);
        Match.CanMove = true;
        Place(Match.mSnakesEntity[id], head, heading);
        return (AIEntity)Match.mSnakesEntity[id];
    }

    public void Dispose() => Game.Dispose();
}
