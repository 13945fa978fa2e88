/*
 * Describes one portrait; ZKSkinInfo.Icon refers to such a row by id.
 */
namespace Coilnest.Game;

/// <summary>A player portrait.</summary>
public sealed class ZKPortraitInfo : ZKModelBase
{
    /// <summary>"atlas/sprite".</summary>
    public string Icon { get; init; } = "";

    public int Type { get; init; }
}
