namespace Coilnest.Framework;

/// <summary>A dictionary is missing or malformed. None of its texts have been added.</summary>
public sealed class LoadDictionaryFailureEventArgs(string assetName, string errorMessage, object? userData)
    : GameEventArgs<LoadDictionaryFailureEventArgs>
{
    public string DictionaryAssetName => assetName;

    public string ErrorMessage => errorMessage;

    public object? UserData => userData;
}
