namespace Coilnest.Framework;

/// <summary>A table has been read in full.</summary>
public sealed class LoadDataTableSuccessEventArgs(string assetName, object? userData)
    : GameEventArgs<LoadDataTableSuccessEventArgs>
{
    public string DataTableAssetName => assetName;

    public object? UserData => userData;
}
