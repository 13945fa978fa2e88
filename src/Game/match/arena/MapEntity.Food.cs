namespace Coilnest.Game;

public sealed partial class MapEntity
{
    private const float FoodScale = 2;

    /// <summary>The tag colour of the count of food clusters in the log.</summary>
    private const string ClusterCountColor = "FFCC00";

    /// <summary>Death food of the thickest snakes is no larger than that of a snake of this scale.</summary>
    private const float MostDeathFoodScale = 4;

    /// <summary>The worth of death food is a multiple of this.</summary>
    private const int DeathFoodUnit = 7;

    /// <summary>Oldest first, which is also the order in which it expires.</summary>
    private readonly List<FoodData> _deathFood = [];

    /// <summary>Lays out what a dead snake leaves, one piece a step.</summary>
    /// <param name="foodCount">How densely the positions cover the body, from 1 to 4.</param>
    public void TurnToFood(float scale, float score, int foodCount, List<Vector2> bodyPos)
    {
        int units = (int)(score / bodyPos.Count / DeathFoodUnit / Tuning.PropOfMultiScore);
        var (share, spread) = foodCount switch
        {
            2 => (units / 4 * 3, 1),
            3 => (units / 2, 1.5f),
            4 => (units / 4, 2),
            _ => (units, 0.5f),
        };
        float foodScale = MathF.Min(scale, MostDeathFoodScale) * FoodScale;
        StartRoutine(ShowSnakeFood(bodyPos, spread, foodScale, Math.Max(share, 1) * DeathFoodUnit));
    }

    /// <summary>A cluster's centre, off to one side of its grid point so that the grid does not show.</summary>
    private static Vector2 RollClusterOffset()
    {
        float far = Tuning.FoodContainerSmallRadius + 1;
        float near = Tuning.MapXScale / 2 - far;
        var offset = new Vector2(Rng.Range(near, far), Rng.Range(-near, near));
        return offset.Rotated(90 * Rng.Range(0, 4));
    }

    /// <summary>Lays out the food that grows on the arena, once, over the match service's food area.</summary>
    public void InitFoodData()
    {
        var area = Match.FoodArea;
        var clusters = Vector2.Truncate(area.Size / ArenaGrid.CellSize);
        ZKDebug.Log($"数量：{clusters.X}，{clusters.Y}", ClusterCountColor);
        for (int x = 0; x < clusters.X; x++)
        {
            for (int y = 0; y < clusters.Y; y++)
                InitCirclePos(area.Min + ArenaGrid.CellSize * new Vector2(x, y));
        }

        ZKDebug.Log($"初始化地图食物数据结束：{_lastFoodId}");
    }

    private void InitCirclePos(Vector2 point)
    {
        var center = point + RollClusterOffset();
        for (int left = Rng.Range(Tuning.FoodCountOfSmallRadius, Tuning.FoodCountOfBigRadius); left > 0; left--)
        {
            var position = center + Rng.InsideUnitCircle() * Tuning.FoodContainerSmallRadius;
            var kind = PlayerService.Instance.RandomFoodInfo();
            var food = FoodData.Create(++_lastFoodId, GetMapIndex(point), position, 0, FoodScale, kind.Id,
                kind.Score, showAnim: false, FoodBirthType.FromMap, BuffType.Food, time: 0);
            AddFoodData(food);
        }
    }

    private IEnumerable<Wait> ShowSnakeFood(List<Vector2> positions, float spread, float scale, int worth)
    {
        int lifetime = Match.CurrentMode == GameMode.Survival ? Tuning.FoodDeadTimeInSurvival : Tuning.FoodDeadTime;
        foreach (var position in positions)
        {
            var spot = position + Rng.InsideUnitCircle() * spread;
            long closeTime = ZKTimeUtils.CurrentTimeMillis() + lifetime;
            var food = FoodData.Create(++_lastFoodId, GetMapIndex(position), spot, RandomTilt(), scale,
                PlayerService.Instance.GetFoodId(), worth, showAnim: true, FoodBirthType.FromPlayer, BuffType.Food,
                closeTime);
            AddFoodData(food);
            _deathFood.Add(food);
            ShowIfInWindow(food);
            yield return Wait.NextFrame;
        }
    }

    private void CheckSnakeFood()
    {
        long now = ZKTimeUtils.CurrentTimeMillis();
        while (_deathFood.Count > 0 && now >= _deathFood[0].mCloseTime)
        {
            HideFood(_deathFood[0].mId);
            RemoveFoodData(_deathFood[0]);
            _deathFood.RemoveAt(0);
        }
    }
}
