/*
 * Requests tables, atlases, entities and the dictionary on entry, and records each in m_LoadedFlag
 * under a key of its own. Atlases and entities are settled during the request, while tables and
 * texts answer through OnLoaded. Each update checks the flags and changes to ProcedureMain once
 * none is false. A failed table, or a failed English dictionary, keeps its false flag and ends in
 * Fail; another language's dictionary is retried in English.
 */
namespace Coilnest.Game;

/// <summary>Loads the design tables and the texts, and moves on when all of them have answered.</summary>
public sealed class ProcedurePreload : ProcedureBase
{
    /// <summary>Whether each asset asked for has answered, by its asset name ("Atlas.{0}" for an atlas).</summary>
    private readonly Dictionary<string, bool> m_LoadedFlag = [];

    /// <summary>
    /// OnEnter and OnLeave both loop over this list, so an event added here is subscribed and
    /// unsubscribed alike. It also needs a case in OnLoaded.
    /// </summary>
    private static int[] LoadEvents =>
    [
        LoadDataTableSuccessEventArgs.EventId, LoadDataTableFailureEventArgs.EventId,
        LoadDictionarySuccessEventArgs.EventId, LoadDictionaryFailureEventArgs.EventId,
        ShowEntityFailureEventArgs.EventId,
    ];

    private const string Color = "FFCC00";
    private const string AtlasFlag = "Atlas.{0}";

    protected override void OnEnter()
    {
        ZKDebug.Log("ProcedurePreload OnEnter", Color);
        // Handlers are in place before PreloadResources asks for anything, so no answer can be
        // missed.
        foreach (var id in LoadEvents)
            GameEntry.Event.Subscribe(id, OnLoaded);
        m_LoadedFlag.Clear();
        GameEntry.Event.Fire(this, UpdateResourceEventArgs.Create(UpdateResourceEventType.LoadResource));
        PreloadResources();
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        // Only a false entry holds start-up back; an empty dictionary would pass at once. With
        // three tables answered and the texts still false, this returns and the next update looks
        // again.
        if (m_LoadedFlag.ContainsValue(false))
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
        // Marks that the requests are made, not that they are answered; tables and texts may still
        // be pending.
        ZKDebug.Log("PreLoadResourcesEnd", Color);
        GameEntry.Setting.Save();
    }

    /// <summary>
    /// An atlas is a folder of pictures, each drawn when first shown, so it answers at once. One that is missing is
    /// logged and counts as answered: start-up goes on without it.
    /// </summary>
    private void LoadAtlas(string atlasName)
    {
        var key = ZKString.Format(AtlasFlag, atlasName);
        m_LoadedFlag[key] = false;
        var asset = AssetUtility.GetAtlasAsset(atlasName, AssetUtility.UIRoot);
        // The missing folder is only logged, and the flag below turns true either way.
        if (!GameEntry.Resource.HasFolder(asset))
            Log.Error(AssetUtility.LoadFailure("atlas", asset, "there is no such folder"));
        m_LoadedFlag[key] = true;
    }

    /// <summary>
    /// Entity layouts are built into the game, so one answers at once. One that is missing is logged and counts as
    /// answered: start-up goes on without it.
    /// </summary>
    private void LoadEntity(string entityName)
    {
        var asset = AssetUtility.GetEntityAsset(entityName, isCust: false);
        if (!GameEntry.Entity.HasEntityAsset(asset))
            Log.Error(AssetUtility.LoadFailure("entity", asset, "there is no such layout"));
        m_LoadedFlag[entityName] = true;
    }

    private void LoadDataTable(string name)
    {
        var asset = AssetUtility.GetDataTableAsset(name, GameEntry.ZKConfig.GetLoadType());
        // The flag is set to false before the load call. Set afterwards, it would overwrite a true
        // from an answer that arrived during the call, and the preload would never end.
        m_LoadedFlag[asset] = false;
        GameEntry.DataTable.LoadDataTable(name, asset, this);
    }

    private void LoadDictionary(string dictionaryName)
    {
        // The path serves as the flag's key, so the name reported in the answering event must be
        // this same text.
        var asset = SDKManager.Instance.GetDictionaryAsset(dictionaryName, ZKLoadType.Json);
        m_LoadedFlag[asset] = false;
        ZKDebug.Log(asset, Color);
        GameEntry.Localization.ReadData(asset, this);
    }

    /// <summary>
    /// The UserData checks accept only loads that passed this procedure along, so other callers'
    /// tables and dictionaries leave the flags alone. Entity failures have no such check and are
    /// only logged.
    /// </summary>
    private void OnLoaded(object? sender, GameEventArgs e)
    {
        switch (e)
        {
            case LoadDataTableSuccessEventArgs table when table.UserData == this:
                m_LoadedFlag[table.DataTableAssetName] = true;
                break;
            case LoadDictionarySuccessEventArgs dictionary when dictionary.UserData == this:
                m_LoadedFlag[dictionary.DictionaryAssetName] = true;
                Log.Info($"Load dictionary '{dictionary.DictionaryAssetName}' OK.");
                break;
            case LoadDataTableFailureEventArgs table when table.UserData == this:
                Log.Error(AssetUtility.LoadFailure("data table", table.DataTableAssetName, table.ErrorMessage));
                Fail(table.DataTableAssetName, table.ErrorMessage);
                break;
            case LoadDictionaryFailureEventArgs dictionary when dictionary.UserData == this:
                OnDictionaryFailed(dictionary.DictionaryAssetName, dictionary.ErrorMessage);
                break;
            case ShowEntityFailureEventArgs entity:
                Log.Error(ZKString.Format("Show entity failure with error message '{0}'.", entity.ErrorMessage));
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

        // The failed path would otherwise stay false for good and block OnUpdate. The language
        // must change before the reload, since the dictionary name passed is the same both times.
        // If English fails too, the check above ends in Fail, so there is at most one retry.
        m_LoadedFlag.Remove(asset);
        GameEntry.Localization.Language = Language.English;
        LoadDictionary(AssetUtility.DefaultDictionary);
    }

    private static void Fail(string asset, string errorMessage) =>
        GameEntry.Base.Fail($"Coilnest cannot start, because {asset} is damaged: {errorMessage}");
}
