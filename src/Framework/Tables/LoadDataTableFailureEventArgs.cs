namespace Coilnest.Framework;

/// <summary>A table is missing or holds a bad row.</summary>
public sealed class LoadDataTableFailureEventArgs(string assetName, string errorMessage, object? userData)
    : GameEventArgs<LoadDataTableFailureEventArgs>
{
    public string DataTableAssetName => assetName;

    /// <summary>For a bad row, it names the line and the column.</summary>
    public string ErrorMessage => errorMessage;

    public object? UserData => userData;
}
