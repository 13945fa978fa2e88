namespace Coilnest.Game;

/// <summary>Switching the language, and going back when the new dictionary cannot be loaded.</summary>
public sealed partial class SDKManager
{
    private const int MaxFallbacks = 4;

    /// <summary>While a change waits for its dictionary: the last language known to work.</summary>
    private Language? _languageBeforeChange;
    private int _dictionaryFailures;

    public Language mLanguageType => GameEntry.Localization.Language;

    /// <summary>Whether a change of language still waits for its dictionary.</summary>
    public bool IsChangingLanguage => _languageBeforeChange != null;

    /// <summary>No change of language waits for its dictionary.</summary>
    public bool allow => !IsChangingLanguage;

    /// <summary>Stores the language and loads its texts; one that the game does not ship becomes English.</summary>
    public void SetLanguage(Language language)
    {
        if (!SupportedLanguages.Contains(language))
            language = Language.English;
        if (language == mLanguageType)
            return;
        _languageBeforeChange ??= mLanguageType;
        ZKNotification.AddNotification(LoadDictionarySuccessEventArgs.EventId, OnLoadDictionarySuccess);
        ZKNotification.AddNotification(LoadDictionaryFailureEventArgs.EventId, OnLoadDictionaryFailure);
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
        LanguageCallBack();
    }

    /// <summary>Hears that a dictionary could not load, and goes back to the language before the change.</summary>
    public void OnLoadDictionaryFailure(object? sender, GameEventArgs e)
    {
        if (e is not LoadDictionaryFailureEventArgs failed || !IsAwaited(failed.DictionaryAssetName))
            return;

        // The configuration component, which asked for the dictionary, logs the reason.
        var fallback = _languageBeforeChange ?? Language.English;
        StoreLanguage(fallback);
        if (++_dictionaryFailures <= MaxFallbacks)
            GameEntryBase.SetLanguage(fallback);
        else
            LanguageCallBack();
    }

    /// <summary>Of several changes in one frame, only the last one's dictionary counts.</summary>
    private bool IsAwaited(string assetName) =>
        assetName == GetDictionaryAsset(AssetUtility.DefaultDictionary, ZKLoadType.Json);

    /// <summary>Ends a change of language: nothing waits for a dictionary any more.</summary>
    public void LanguageCallBack()
    {
        ZKNotification.RemoveNotification(LoadDictionarySuccessEventArgs.EventId, OnLoadDictionarySuccess);
        ZKNotification.RemoveNotification(LoadDictionaryFailureEventArgs.EventId, OnLoadDictionaryFailure);
        _languageBeforeChange = null;
        _dictionaryFailures = 0;
    }

    private static void StoreLanguage(Language language)
    {
        GameEntry.Setting.SetString(SettingKeys.Language, language.ToString());
        GameEntry.Setting.Save();
    }
}
