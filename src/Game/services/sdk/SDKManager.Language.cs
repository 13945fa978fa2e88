namespace Coilnest.Game;

/// <summary>Switching the language, and going back when the new dictionary cannot be loaded.</summary>
public sealed partial class SDKManager
{
    private const int MaxFallbacks = 4;

    /// <summary>True while no change of language waits for its dictionary.</summary>
    public bool allow = true;

    /// <summary>The language in force when the last change began; a failed load goes back to it.</summary>
    public Language originalLanguage;

    /// <summary>
    /// Dictionary loads that failed since the last one that loaded. Counting from the last success rather than from
    /// the start keeps a language that fails from staying in force once the player has tried it a few times.
    /// </summary>
    public int num;

    public Language mLanguageType => GameEntry.Localization.Language;

    /// <summary>Whether a change of language still waits for its dictionary.</summary>
    public bool IsChangingLanguage => !allow;

    /// <summary>Stores the language and loads its texts; one that the game does not ship becomes English.</summary>
    public void SetLanguage(Language language)
    {
        originalLanguage = mLanguageType;
        if (!SupportedLanguages.Contains(language))
            language = Language.English;
        if (language == mLanguageType)
            return;
        if (allow)
        {
            allow = false;
            ZKNotification.AddNotification(LoadDictionarySuccessEventArgs.EventId, OnLoadDictionarySuccess);
            ZKNotification.AddNotification(LoadDictionaryFailureEventArgs.EventId, OnLoadDictionaryFailure);
        }

        StoreLanguage(language);
        GameEntryBase.SetLanguage(language);
    }

    /// <summary>
    /// The path of the current language's dictionary. The name is not looked at: the default dictionary is the only
    /// one.
    /// </summary>
    public string GetDictionaryAsset(string assetName, ZKLoadType loadType) =>
        AssetUtility.GetDictionaryAsset(AssetUtility.DefaultDictionary, loadType);

    /// <summary>Hears that a dictionary has loaded, and ends the change that waited for it.</summary>
    public void OnLoadDictionarySuccess(object? sender, GameEventArgs e)
    {
        if (e is not LoadDictionarySuccessEventArgs loaded || !IsAwaited(loaded.DictionaryAssetName))
            return;
        Log.Info($"Load dictionary '{loaded.DictionaryAssetName}' OK.");
        ZKNotification.Push(this, EventId_Setting, Notice.RefreshLanguage);
        num = 0;
        LanguageCallBack();
    }

    /// <summary>Hears that a dictionary could not load, and goes back to the language before the change.</summary>
    public void OnLoadDictionaryFailure(object? sender, GameEventArgs e)
    {
        if (e is not LoadDictionaryFailureEventArgs failed || !IsAwaited(failed.DictionaryAssetName))
            return;
        num++;
        Log.Error(AssetUtility.LoadFailure("dictionary", failed.DictionaryAssetName, failed.ErrorMessage));
        LanguageCallBack();
        if (num <= MaxFallbacks)
            SetLanguage(originalLanguage);
    }

    /// <summary>Of several changes in one frame, only the last one's dictionary counts.</summary>
    private bool IsAwaited(string assetName) =>
        assetName == GetDictionaryAsset(AssetUtility.DefaultDictionary, ZKLoadType.Json);

    /// <summary>Ends a change of language: nothing waits for a dictionary any more.</summary>
    public void LanguageCallBack()
    {
        ZKNotification.RemoveNotification(LoadDictionarySuccessEventArgs.EventId, OnLoadDictionarySuccess);
        ZKNotification.RemoveNotification(LoadDictionaryFailureEventArgs.EventId, OnLoadDictionaryFailure);
        allow = true;
    }

    private static void StoreLanguage(Language language)
    {
        GameEntry.Setting.SetString(SettingKeys.Language, language.ToString());
        GameEntry.Setting.Save();
    }
}
