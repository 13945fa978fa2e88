namespace Coilnest.Framework;

/// <summary>A data table of any row type, and the two file forms that fill it.</summary>
public abstract class DataTableBase(Type rowType)
{
    public RowSchema Schema { get; } = new(rowType);

    /// <summary>Adds the rows of tab-separated text. Empty lines and those that start with "#" are skipped.</summary>
    /// <exception cref="FormatException">
    /// A row is bad. The message names its line, and a warning shows it; earlier rows stay.
    /// </exception>
    public void ParseData(string text)
    {
        using var lines = new StringReader(text);
        for (var number = 1; lines.ReadLine() is { } line; number++)
        {
            if (line.Length > 0 && line[0] != '#')
                AddRow("line", number, row => Schema.Fill(row, line), line);
        }
    }

    /// <summary>Adds binary rows, each of which is led by its length.</summary>
    /// <exception cref="FormatException">A row is bad. The message names its number; earlier rows stay.</exception>
    public void ParseData(byte[] bytes)
    {
        using var file = new BinaryReader(new MemoryStream(bytes));
        for (var number = 1; file.BaseStream.Position < bytes.Length; number++)
            AddRow("row", number, row => FillFromNextRow(row, file, bytes));
    }

    private protected abstract void AddRow(Action<IDataRow> fill);

    /// <param name="text">The row's line, which a failure shows; null for a binary row.</param>
    private void AddRow(string place, int number, Action<IDataRow> fill, string? text = null)
    {
        try
        {
            AddRow(fill);
        }
        catch (Exception e) when (e is FormatException or IOException)
        {
            if (text != null)
                Log.Warning($"The data row '{text}' can not be read: {e.Message}");
            throw new FormatException($"{place} {number}: {e.Message}", e);
        }
    }

    private void FillFromNextRow(IDataRow row, BinaryReader file, byte[] bytes)
    {
        var length = Cells.ReadInt(file);
        var start = (int)file.BaseStream.Position;
        if (length < 0 || length > bytes.Length - start)
            throw new FormatException("The file ends inside this row.");

        using var cells = new BinaryReader(new MemoryStream(bytes, start, length));
        Schema.Fill(row, cells);
        file.BaseStream.Position += length;
    }
}
