namespace Coilnest.Framework;

/// <summary>Where the assets of a build come from.</summary>
public enum ResourceMode
{
    Unspecified,

    /// <summary>The build carries all its assets and never asks the network for them.</summary>
    Package,

    /// <summary>Start-up fetches newer assets from a server.</summary>
    Updatable,

    UpdatableWhilePlaying,
}
