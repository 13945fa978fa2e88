namespace Coilnest.Game;

public sealed partial class MapEntity
{
    // How many cells to each side of the head are scanned.
    private const int NarrowScan = 2;
    private const int WideScan = 3;

    /// <summary>A snake that reaches farther than this needs the wide scan.</summary>
    private const float NarrowScanReach = 8;

    private const int MostFoodSeen = 40;

    private readonly List<List<FoodData>> _scanned = [];

    /// <summary>A sample of the food shown around a point, poorest first, in a list the caller gives back.</summary>
    /// <returns>A list of <see cref="ListPool"/>.</returns>
    public List<FoodData> GetSnakeRoundFoodDatas(Vector2 position)
    {
        var found = ListPool.Spawn<FoodData>();
        foreach (var cell in Scan(position, WideScan, (WideScan + 1) * ArenaGrid.CellSize))
        {
            foreach (var food in cell)
            {
                if (food.mStatus == FoodStatus.Shown)
                    found.Add(food);
            }
        }

        while (found.Count > MostFoodSeen)
        {
            found[Rng.Range(0, found.Count)] = found[^1];
            found.RemoveAt(found.Count - 1);
        }

        found.Sort(static (a, b) => a.mScore.CompareTo(b.mScore));
        return found;
    }

    /// <summary>
    /// The cells around a point, from <paramref name="reach"/> cells below its own to one less above, leaving out those
    /// wholly farther than <paramref name="within"/> on either axis. The list is reused by the next call.
    /// </summary>
    private List<List<FoodData>> Scan(Vector2 position, int reach, Vector2 within)
    {
        _scanned.Clear();
        var center = WorldPosToIndexPos(position);
        var low = WorldPosToIndexPos(position - within);
        var high = WorldPosToIndexPos(position + within);
        for (int x = Math.Max(center.X - reach, low.X); x < Math.Min(center.X + reach, high.X + 1); x++)
        {
            for (int y = Math.Max(center.Y - reach, low.Y); y < Math.Min(center.Y + reach, high.Y + 1); y++)
            {
                if (_cells.TryGetValue(IndexPosToMapIndex(x, y), out var cell))
                    _scanned.Add(cell);
            }
        }

        return _scanned;
    }

    /// <summary>Gives a snake everything that is within its reach.</summary>
    private void CheckSnakePos(BaseCharacterEntity snake)
    {
        var (head, reach) = (snake.HeadPosition, snake.SnakeScale());
        var (count, score) = (0, 0);
        // Beyond this no food's edge comes within reach; the unit more is for rounding.
        foreach (var cell in Scan(head, reach > NarrowScanReach ? WideScan : NarrowScan, new(reach + _spill + 1)))
        {
            // By index, because eating takes records out of the cell and may put a new pick-up in.
            for (int i = 0; i < cell.Count; i++)
            {
                var food = cell[i];
                float distance = reach + food.mScale;
                if (food.mStatus != FoodStatus.Shown || (food.mPosition - head).LengthSquared() > distance * distance)
                    continue;
                food.mStatus = FoodStatus.Eaten;
                EatFood(food.mId, head, snake.Snaketype == SnakeType.PLAYER);
                (count, score) = (count + 1, score + food.mScore);
                TakeFood(food, snake);
            }
        }

        if (score > 0)
            snake.EatFood(count, score);
    }

    /// <summary>The item of an eaten record flies to the mouth and shrinks away.</summary>
    private void EatFood(int id, Vector2 position, bool isPlayer)
    {
        if (!_shownItems.TryGetValue(id, out var item))
        {
            ZKDebug.LogError($"没有找到对应的食物：{id}");
            return;
        }

        item.Eat(position, isPlayer);
        DespawnFoodItem(id, item, showAnim: true);
    }

    /// <summary>A pick-up works on the snake. It and death food go; food of the arena grows again later.</summary>
    private void TakeFood(FoodData food, BaseCharacterEntity snake)
    {
        if (food.IsPickUp)
        {
            snake.EatProp(food.mFoodId, food.mScale);
            // Given back first, the record serves the replacement that the pick-up service makes.
            int id = food.mId;
            RemoveFoodData(food);
            RemoveBuffData(id);
        }
        else if (food.IsDeathFood && _deathFood.Remove(food))
        {
            RemoveFoodData(food);
        }
    }
}
