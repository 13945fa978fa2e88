namespace Coilnest.Game;

/// <summary>A colour of the custom skin's palette.</summary>
/// <param name="ItemId">The body colour.</param>
/// <param name="Cost">The row's price, which the page does not charge: a custom skin is priced by its length.</param>
public sealed record CustomizeItemData(int ItemId, int Cost, string IconPath);
