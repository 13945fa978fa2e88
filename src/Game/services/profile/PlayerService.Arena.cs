namespace Coilnest.Game;

// How the player's arena looks: its food, its board and the pictures of the snakes' bodies.
public sealed partial class PlayerService
{
    private const string BodyAtlas = "Snake_Body";

    private readonly Dictionary<int, Picture> _bodySprites = [];
    private UIAtlas? _bodyAtlas;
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

    /// <summary>Finds the body atlas and reads every picture of it at start-up, so that no match waits for one.</summary>
    public void LoadBodySprite()
    {
        if (!Params.HasBodyAtlas)
            return;

        string asset = AssetUtility.GetAtlasAsset(BodyAtlas);
        if (!GameEntry.Resource.HasFolder(asset))
        {
            // A file of the atlas's name is something else than an atlas; no atlas at all is the debug line.
            if (GameEntry.Resource.HasAsset(asset))
                ZKDebug.Log("加载图集失败 1");
            else
                ZKDebug.LogD("加载图集失败 2");
            return;
        }

        _bodyAtlas = new(BodyAtlas, AssetUtility.UIRoot);
        foreach (ZKSnakeBodyColorInfo color in Tables.All<ZKSnakeBodyColorInfo>())
            GetBodySprite(color.Id);
    }

    /// <summary>The picture of a body segment by its colour id; null when the atlas or the picture is missing.</summary>
    public Picture? GetBodySprite(int id)
    {
        if (_bodySprites.TryGetValue(id, out Picture? known))
            return known;
        if (Tables.Row<ZKSnakeBodyColorInfo>(id) is { } row && _bodyAtlas?.GetSprite(row.AsssetName) is { } read)
            return _bodySprites[id] = read;

        ZKDebug.LogD("没有找到对应的图片:{0}", id);
        return null;
    }
}
