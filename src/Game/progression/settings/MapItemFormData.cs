namespace Coilnest.Game;

/// <summary>What a row of the board list shows.</summary>
/// <param name="SettingForm">The form that the row belongs to.</param>
/// <param name="Index">The board's place in its table.</param>
/// <param name="MapID">The board's row.</param>
/// <param name="Icon">The board's picture, as "atlas/sprite".</param>
public sealed record MapItemFormData(SettingForm SettingForm, int Index, int MapID, string Icon);
