namespace Coilnest.Framework;

/// <summary>Holds the design tables, by row type, and fills them from assets.</summary>
public sealed class DataTableComponent(ResourceComponent resources, EventComponent events) : FrameworkComponent
{
    private const string BinaryExtension = ".bytes";

    private readonly Dictionary<(Type RowType, string? Name), DataTableBase> _tables = [];

    public int Count => _tables.Count;

    /// <exception cref="InvalidOperationException">No such table has been created.</exception>
    public DataTable<T> GetDataTable<T>(string? name = null) where T : class, IDataRow, new() =>
        _tables.GetValueOrDefault((typeof(T), name)) as DataTable<T>
        ?? throw new InvalidOperationException($"The table of {typeof(T).Name} is not loaded.");

    /// <summary>Creates an empty table, in place of any of the same row type and name.</summary>
    public DataTableBase CreateDataTable(Type rowType, string? name = null) => _tables[(rowType, name)] =
        (DataTableBase)Activator.CreateInstance(typeof(DataTable<>).MakeGenericType(rowType))!;

    /// <summary>Fills a table from a text or ".bytes" asset, and queues the success or failure event.</summary>
    public void ReadData(DataTableBase table, string assetName, object? userData)
    {
        try
        {
            if (assetName.EndsWith(BinaryExtension, StringComparison.Ordinal))
                table.ParseData(resources.ReadBytes(assetName));
            else
                table.ParseData(resources.ReadText(assetName));

            events.Fire(this, new LoadDataTableSuccessEventArgs(assetName, userData));
        }
        catch (Exception e) when (e is FormatException or IOException or UnauthorizedAccessException)
        {
            events.Fire(this, new LoadDataTableFailureEventArgs(assetName, e.Message, userData));
        }
    }
}
