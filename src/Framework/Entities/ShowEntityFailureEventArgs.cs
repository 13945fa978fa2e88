namespace Coilnest.Framework;

/// <summary>An entity could not be shown: there is nothing to build it from, or building it failed.</summary>
public sealed class ShowEntityFailureEventArgs(
    int entityId, string entityAssetName, string entityGroupName, string errorMessage, object? userData)
    : GameEventArgs<ShowEntityFailureEventArgs>
{
    public int EntityId => entityId;

    public string EntityAssetName => entityAssetName;

    public string EntityGroupName => entityGroupName;

    public string ErrorMessage => errorMessage;

    public object? UserData => userData;
}
