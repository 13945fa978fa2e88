namespace Coilnest.Playtest;

/// <summary>
/// The most that a match asks of the machine: TeamMode with fifteen snakes of full length, seen by the widest camera,
/// among the remains of several fresh deaths.
/// </summary>
internal sealed class HeavyScene : IDisposable
{
    /// <summary>Giants in a crowd soon kill each other, so the scene is rebuilt after this many steps.</summary>
    private const int StepsPerRound = 60;

    private const int StepsToSettle = 30;
    private const int SnakeCount = 15;
    private const int FreshDeaths = 4;
    private const float GiantScore = 500_000;

    // No team may win while it is being measured.
    private readonly ExtraRows _endlessTarget = new("ParamInfo", $"{Params.TeamTargetId}||{int.MaxValue}");
    private readonly Driver _game;

    public HeavyScene()
    {
        _game = LivedIn.Start(new() { AssetOverlay = _endlessTarget.Folder });
        _game.StartMatch(GameMode.TeamMode);
        _game.PilotOn = true;
    }

    public Stage Stage => _game.App.Stage;

    /// <summary>The segments of all living snakes.</summary>
    public int Segments => Snakes.Sum(snake => snake.SnakeBodyList.Count);

    private static GameService Match => GameService.Instance;

    private static IEnumerable<BaseCharacterEntity> Snakes => Match.mSnakesEntity.Values;

    /// <summary>
    /// Takes samples of the scene. <paramref name="measure"/> is handed the bare game step, to run once; a first
    /// round warms the caches up and is thrown away.
    /// </summary>
    public List<T> Sample<T>(int rounds, Func<Action, T> measure)
    {
        List<T> samples = [];
        Action step = _game.App.Step;
        for (int round = 0; round <= rounds; round++)
        {
            Rebuild();
            for (int i = 0; i < StepsPerRound; i++)
            {
                _game.Clock.Step();
                samples.Add(measure(step));
                _game.Check();
            }
        }

        return samples[StepsPerRound..];
    }

    public void Dispose()
    {
        _game.Dispose();
        _endlessTarget.Dispose();
    }

    /// <summary>Lets everybody grow back under protection, sets them apart, then leaves the opponents to it.</summary>
    private void Rebuild()
    {
        int fullLength = SnakeGrowth.GetBodyLength(GiantScore);
        _game.Until(() => Pamper() && Segments == SnakeCount * fullLength, seconds: 120);
        foreach (var (place, snake) in Snakes.OrderBy(snake => snake is AIEntity).Index())
            Coil(snake, (place + SnakeCount / 2) % SnakeCount);

        // The last round's remains expire, or they would pile up.
        _game.Skip(SDKManager.Instance.FoodDeadTime / 1000.0);
        _game.Step(StepsToSettle);

        foreach (var snake in Snakes.OfType<AIEntity>())
        {
            snake.m_PropTimerDic[Props.Invincibility].Cancel();
            snake.ShowInvincibleAnim(false);
        }
        foreach (var snake in Snakes.Take(FreshDeaths))
            FeignDeath(snake);
    }

    private static bool Pamper()
    {
        foreach (var snake in Snakes)
        {
            snake.EatProp(Props.Invincibility);
            snake.AddScore(MathF.Max(0, GiantScore - snake.m_Score), isInit: true);
        }

        if (Match.Player is { } player && !player.HasBuff(Props.Vision))
            player.EatProp(Props.Vision);
        return Match.Player != null;
    }

    /// <summary>
    /// Winds a snake up, head inside, on one of the plots that fill the view; the player has the middle one.
    /// </summary>
    private static void Coil(BaseCharacterEntity snake, int plot)
    {
        const int Columns = 5;
        const float PlotSize = 33;
        var center = new Vector2(plot % Columns - 2, plot / Columns - 1) * PlotSize;
        var (radius, angle) = (3f, 0f);
        foreach (var part in snake.SnakeBodyList.Prepend(snake.Head).Append(snake.Tail))
        {
            part.BodyPosition = center + Angles.ToDirection(angle) * radius;
            angle += float.RadiansToDegrees(SDKManager.Instance.SnakeBodyDistance * snake.M_Scale / radius);
            radius += 0.5f / radius;
        }
    }

    /// <summary>All that a death brings, except that the snake lives on.</summary>
    private static void FeignDeath(BaseCharacterEntity snake)
    {
        EffectService.Instance.ShowSnakeDie(snake.HeadPosition, snake.M_Scale);
        var positions = snake.SnakeBodyList.ConvertAll(part => part.BodyPosition);
        Match.MapEntity?.TurnToFood(snake.M_Scale, snake.m_Score, (int)snake.M_Scale, positions);
    }
}
