namespace Coilnest.Framework;

/// <summary>The texts of a dictionary have been added.</summary>
public sealed class LoadDictionarySuccessEventArgs(string assetName, object? userData)
    : GameEventArgs<LoadDictionarySuccessEventArgs>
{
    public string DictionaryAssetName => assetName;

    public object? UserData => userData;
}
