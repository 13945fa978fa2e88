namespace Coilnest.Game;

// How the player's arena looks: its food, its board and the pictures of the snakes' bodies.
public sealed partial class PlayerService
{
    private const string BodyAtlas = "Snake_Body";

    private readonly Dictionary<int, Picture> _bodySprites = [];
    private ZKFoodInfo[]? _food;

    /// <summary>The kinds of food in the chosen style.</summary>
    public IReadOnlyList<ZKFoodInfo> CurrFood =>
        _food ??= [.. Tables.All<ZKFoodInfo>().Where(food => food.Type == UserData.FoodType)];

    public ZKFoodInfo RandomFoodInfo() => Rng.Pick(CurrFood);

    public int GetFoodId() => RandomFoodInfo().Id;

    public ZKFoodInfo? GetFoodInfo(int id) => Tables.Row<ZKFoodInfo>(id);

    public bool GetFoodToggleByIndex(int index) => index == UserData.FoodType;

    public void SetFoodType(int foodType)
    {
        _food = null;
        Change(user => user.FoodType = foodType);
        SDKManager.Instance.OnEventCountWJ($"food_{foodType + 1}");
        SDKManager.Instance.OnEventCount("seting_food", ("qv_id", foodType));
    }

    public void SetMapID(int id)
    {
        Change(user => user.MapID = id);
        GameEntry.Event.Fire(this, new MapChangeEventArgs());
        SDKManager.Instance.OnEventCount("seting_map", ("qv_id", id));
    }

    /// <summary>The picture of the chosen board.</summary>
    public string GetMapName() => GetMapName(UserData.MapID);

    /// <summary>The picture of a board, or of the first board when the id is unknown.</summary>
    public string GetMapName(int id) => (GetMapInfo(id) ?? Tables.All<ZKMapItemInfo>()[0]).GameSpriteAsset;

    public ZKMapItemInfo? GetMapInfo(int id) => Tables.Row<ZKMapItemInfo>(id);

    /// <summary>Reads every body picture at start-up, so that no match waits for one.</summary>
    public void LoadBodySprite()
    {
        if (!Params.HasBodyAtlas)
            return;

        foreach (ZKSnakeBodyColorInfo color in Tables.All<ZKSnakeBodyColorInfo>())
            GetBodySprite(color.Id);
        if (_bodySprites.Count == 0)
            ZKDebug.Log("加载图集失败 2");
    }

    /// <summary>The picture of a body segment by its colour id; null, with a warning, when there is none.</summary>
    public Picture? GetBodySprite(int id)
    {
        if (_bodySprites.TryGetValue(id, out Picture? known))
            return known;
        if (Tables.Row<ZKSnakeBodyColorInfo>(id) is { } row && UIUtils.GetSprite(BodyAtlas, row.AsssetName) is { } read)
            return _bodySprites[id] = read;

        ZKDebug.LogWarning($"没有找到对应的图片:{id}");
        return null;
    }
}
