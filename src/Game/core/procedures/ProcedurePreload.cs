namespace Coilnest.Game;

/// <summary>Loads the design tables and the texts, and moves on when all of them have answered.</summary>
public sealed class ProcedurePreload : ProcedureBase
{
    private readonly HashSet<string> _pending = [];

    private static int[] LoadEvents =>
    [
        LoadDataTableSuccessEventArgs.EventId, LoadDataTableFailureEventArgs.EventId,
        LoadDictionarySuccessEventArgs.EventId, LoadDictionaryFailureEventArgs.EventId,
    ];

    private const string Color = "FFCC00";

    protected override void OnEnter()
    {
        ZKDebug.Log("ProcedurePreload OnEnter", Color);
        foreach (var id in LoadEvents)
            GameEntry.Event.Subscribe(id, OnLoaded);
        GameEntry.Event.Fire(this, UpdateResourceEventArgs.Create(UpdateResourceEventType.LoadResource));
        PreloadResources();
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        if (_pending.Count > 0)
            return;
        ZKDebug.Log("资源加载完成", Color);
        ZKDebug.Log("进入非热更流程", Color);
        ChangeState<ProcedureMain>();
    }

    protected override void OnLeave()
    {
        foreach (var id in LoadEvents)
            GameEntry.Event.Unsubscribe(id, OnLoaded);
    }

    private void PreloadResources()
    {
        ZKDebug.Log("PreLoadResourcesStar", Color);
        foreach (var name in ZKDataTableNameList.DataTableNames)
            LoadDataTable(name);
        foreach (var name in ZKPreloadingData.PreloadingAtlas)
            LoadAtlas(name);
        foreach (var name in ZKPreloadingData.PreloadingEntitys)
            LoadEntity(name);
        LoadDictionary(AssetUtility.DefaultDictionary);
        ZKDebug.Log("PreLoadResourcesEnd", Color);
        GameEntry.Setting.Save();
    }

    /// <summary>
    /// An atlas is a folder of pictures, each drawn when first shown, so it is there at once. One that is missing is
    /// logged, and start-up goes on without it.
    /// </summary>
    private static void LoadAtlas(string atlasName)
    {
        var asset = AssetUtility.GetAtlasAsset(atlasName, AssetUtility.UIRoot);
        string?[] roots = [GameEntry.Resource.OverlayFolder, GameEntry.Resource.PackageFolder];
        if (!roots.OfType<string>().Any(root => Directory.Exists(Path.Join(root, asset))))
            Log.Error(AssetUtility.LoadFailure("atlas", asset, "there is no such folder"));
    }

    /// <summary>
    /// Entity layouts are built into the game, so one is there at once or not at all. One that is missing is logged,
    /// and start-up goes on without it.
    /// </summary>
    private static void LoadEntity(string entityName)
    {
        var asset = AssetUtility.GetEntityAsset(entityName, isCust: false);
        if (!GameEntry.Entity.HasEntityAsset(asset))
            Log.Error(AssetUtility.LoadFailure("entity", asset, "there is no such layout"));
    }

    private void LoadDataTable(string name)
    {
        var asset = AssetUtility.GetDataTableAsset(name, GameEntry.ZKConfig.GetLoadType());
        _pending.Add(asset);
        GameEntry.DataTable.LoadDataTable(name, asset, this);
    }

    private void LoadDictionary(string dictionaryName)
    {
        var asset = SDKManager.Instance.GetDictionaryAsset(dictionaryName, ZKLoadType.Json);
        _pending.Add(asset);
        ZKDebug.Log(asset, Color);
        GameEntry.Localization.ReadData(asset, this);
    }

    private void OnLoaded(object? sender, GameEventArgs e)
    {
        switch (e)
        {
            case LoadDataTableSuccessEventArgs table when table.UserData == this:
                _pending.Remove(table.DataTableAssetName);
                break;
            case LoadDictionarySuccessEventArgs dictionary when dictionary.UserData == this:
                _pending.Remove(dictionary.DictionaryAssetName);
                Log.Info($"Load dictionary '{dictionary.DictionaryAssetName}' OK.");
                break;
            case LoadDataTableFailureEventArgs table when table.UserData == this:
                Log.Error(AssetUtility.LoadFailure("data table", table.DataTableAssetName, table.ErrorMessage));
                Fail(table.DataTableAssetName, table.ErrorMessage);
                break;
            case LoadDictionaryFailureEventArgs dictionary when dictionary.UserData == this:
                OnDictionaryFailed(dictionary.DictionaryAssetName, dictionary.ErrorMessage);
                break;
        }
    }

    private void OnDictionaryFailed(string asset, string errorMessage)
    {
        Log.Error(AssetUtility.LoadFailure("dictionary", asset, errorMessage));
        if (GameEntry.Localization.Language == Language.English)
        {
            Fail(asset, errorMessage);
            return;
        }

        _pending.Remove(asset);
        GameEntry.Localization.Language = Language.English;
        LoadDictionary(AssetUtility.DefaultDictionary);
    }

    private static void Fail(string asset, string errorMessage) =>
        GameEntry.Base.Fail($"Coilnest cannot start, because {asset} is damaged: {errorMessage}");
}
