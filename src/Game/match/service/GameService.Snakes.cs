namespace Coilnest.Game;

public sealed partial class GameService
{
    /// <summary>The one result of <see cref="GetEnemyBody"/>, refilled by each search.</summary>
    private readonly List<SnakePart> _bodyList = [];

    /// <summary>Every living snake, by entity id.</summary>
    public Dictionary<int, BaseCharacterEntity> mSnakesEntity { get; } = [];

    /// <summary>Every behaviour row, in table order.</summary>
    public static IReadOnlyList<ZKAItypeInfo> AIInfos => Tables.All<ZKAItypeInfo>();

    public void AddSnake(BaseCharacterEntity snake) => mSnakesEntity[snake.Id] = snake;

    public void RemoveSnake(BaseCharacterEntity snake) => mSnakesEntity.Remove(snake.Id);

    /// <summary>Hides every snake, also those that are still dying or about to appear.</summary>
    public void ClearSnake()
    {
        GameEntry.Entity.HideGroup(EntityGroups.Player);
        mSnakesEntity.Clear();
        GameEntry.Platform.LogNormal("Clear Snake");
    }

    /// <summary>
    /// The parts of other teams' snakes that are near a point. The list is the service's own and is filled afresh by
    /// the next search, so a caller that keeps the result copies it.
    /// </summary>
    /// <param name="dis">The squared distance.</param>
    public List<SnakePart> GetEnemyBody(int teamId, Vector2 pos, float dis)
    {
        _bodyList.Clear();
        foreach (var snake in mSnakesEntity.Values)
        {
            if (snake.GetTeamId() != teamId)
                _bodyList.AddRange(snake.GetSnakeBody(pos, dis));
        }

        return _bodyList;
    }

    /// <summary>Whether a thing of this size is out of sight: beyond the circle through the view's corners.</summary>
    public bool IsShow(Vector2 pos, float scale)
    {
        const float MarginPerScale = 1.2f;
        var view = Stage.Current.Camera.View.Grow(MarginPerScale * scale);
        return Vector2.Distance(pos, view.Center) > (view.Size / 2).Length();
    }

    /// <summary>Draws a temperament; opponents sharpen as the player grows.</summary>
    public int GetRandomAIID()
    {
        if (Player is not { m_Score: var score } || mTestAIInfos is not { Count: > 0 } brackets)
            return DrawAIID([.. AIInfos.Select(row => row.Weight0)]);

        // A score that is exactly on a bound still belongs to the bracket below it.
        return brackets.LastOrDefault(row => row.Score < score) is { } bracket
            ? DrawAIID(bracket.AiTypeWeight)
            : AIInfos[0].Id;
    }

    public int GetSurvivalRandomAIID() => DrawAIID(RankService.Instance.GetAIType(SurvivalStage));

    public int GetTeamRandomAIId() => DrawAIID([.. AIInfos.Select(row => row.WeightTeam)]);

    /// <summary>Weights go by position in the behaviour table; any beyond its end count for its last row.</summary>
    private static int DrawAIID(IReadOnlyList<int> weights) =>
        AIInfos[Math.Clamp(ZKMath.WeightRandom(weights), 0, AIInfos.Count - 1)].Id;
}
