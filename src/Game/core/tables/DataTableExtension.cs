namespace Coilnest.Game;

/// <summary>Loads a design table by its name.</summary>
public static partial class DataTableExtension
{
    private const string DataRowClassPrefixName = "Coilnest.Game.ZK";

    /// <summary>What separates the cells of a text row.</summary>
    public static IReadOnlyList<char> DataSplitSeparators { get; } = [RowSchema.CellSeparator];

    /// <summary>What is taken off both ends of each cell.</summary>
    public static IReadOnlyList<char> DataTrimSeparators { get; } = [RowSchema.CellQuote];

    /// <summary>The row type of the table with this name, if there is one.</summary>
    public static Type? FindRowType(string dataTableName) =>
        typeof(ZKModelBase).Assembly.GetType(DataRowClassPrefixName + dataTableName);

    /// <summary>
    /// Starts reading a table. A success or failure event that carries <paramref name="userData"/> follows, unless
    /// the name is refused.
    /// </summary>
    /// <param name="dataTableName">"Rows", or "Rows_Name" for a further table of the same row type.</param>
    public static void LoadDataTable(
        this DataTableComponent dataTables, string dataTableName, string dataTableAssetName, object? userData)
    {
        var parts = dataTableName.Split('_');
        if (dataTableName.Length == 0 || parts.Length > 2)
        {
            Log.Warning("Data table name is invalid.");
            return;
        }

        if (FindRowType(parts[0]) is not { } rowType)
        {
            Log.Warning($"Can not get data row type with class name '{DataRowClassPrefixName}{parts[0]}'.");
            return;
        }

        var table = dataTables.CreateDataTable(rowType, parts.ElementAtOrDefault(1));
        dataTables.ReadData(table, dataTableAssetName, userData);
    }
}
