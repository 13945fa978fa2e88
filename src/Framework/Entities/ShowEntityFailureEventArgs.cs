namespace Coilnest.Framework;

/// <summary>An entity could not be shown: there is nothing to build it from, or building it failed.</summary>
public sealed class ShowEntityFailureEventArgs(
    int entityId, string entityAssetName, string entityGroupName, string errorMessage, object? userData)
    : GameEventArgs<ShowEntityFailureEventArgs>
{
    /// <summary>The id that the entity was asked for under.</summary>
    public int EntityId => entityId;

    /// <summary>The layout that it was to be built from.</summary>
    public string EntityAssetName => entityAssetName;

    /// <summary>The group that it was to be shown in.</summary>
    public string EntityGroupName => entityGroupName;

    /// <summary>Why it could not be shown.</summary>
    public string ErrorMessage => errorMessage;

    /// <summary>What the request handed to the entity's logic.</summary>
    public object? UserData => userData;
}
