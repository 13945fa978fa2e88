namespace Coilnest.Framework;

/// <summary>The rows of one design table, by id and in file order.</summary>
public sealed class DataTable<T>() : DataTableBase(typeof(T)) where T : class, IDataRow, new()
{
    private readonly List<T> _rows = [];
    private readonly Dictionary<int, T> _rowsById = [];

    public int Count => _rows.Count;

    public T? MinIdDataRow { get; private set; }

    public T? MaxIdDataRow { get; private set; }

    public bool HasDataRow(int id) => _rowsById.ContainsKey(id);

    public T? GetDataRow(int id) => _rowsById.GetValueOrDefault(id);

    /// <summary>The first row that matches, if any.</summary>
    public T? GetDataRow(Predicate<T> condition) => _rows.Find(condition);

    public IReadOnlyList<T> GetAllDataRows() => _rows;

    /// <summary>The rows that match, in a list that the caller may keep and change.</summary>
    public List<T> GetDataRows(Predicate<T> condition) => _rows.FindAll(condition);

    private protected override void AddRow(Action<IDataRow> fill)
    {
        var row = new T();
        fill(row);
        if (!_rowsById.TryAdd(row.Id, row))
            throw new FormatException($"The id {row.Id} is used twice.");

        _rows.Add(row);
        if (MinIdDataRow is null || row.Id < MinIdDataRow.Id)
            MinIdDataRow = row;
        if (MaxIdDataRow is null || row.Id > MaxIdDataRow.Id)
            MaxIdDataRow = row;
    }
}
