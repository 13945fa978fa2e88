namespace Coilnest.Game;

/// <summary>A colour of the custom skin's palette.</summary>
/// <param name="ItemId">The body colour.</param>
public sealed record CustomizeItemData(int ItemId, string IconPath);
