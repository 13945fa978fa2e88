namespace Coilnest.Game;

/// <summary>The short way to the loaded design tables.</summary>
public static class Tables
{
    public static DataTable<T> Of<T>() where T : class, IDataRow, new() => GameEntryBase.DataTable.GetDataTable<T>();

    /// <summary>The row with this id, if there is one.</summary>
    public static T? Row<T>(int id) where T : class, IDataRow, new() => Of<T>().GetDataRow(id);

    /// <summary>Every row, in file order.</summary>
    public static IReadOnlyList<T> All<T>() where T : class, IDataRow, new() => Of<T>().GetAllDataRows();
}
