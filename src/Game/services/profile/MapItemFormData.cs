namespace Coilnest.Game;

/// <summary>One board that the settings screen offers: its place in the list, its id and its picture.</summary>
public sealed record MapItemFormData(SettingForm Form, int Index, int MapId, string Icon)
{
    /// <summary>The choice of a board row, shown by its icon.</summary>
    public MapItemFormData(SettingForm form, int index, ZKMapItemInfo board)
        : this(form, index, board.Id, board.IconAsset)
    {
    }
}
