/*
 * Encode turns a shipped text table into the binary form that the game's tables parse: for each
 * row a 7-bit encoded length, then its cells in the order of the schema's columns. The schema
 * comes from an empty table of the same name, so both forms follow one definition.
 */
using System.Globalization;

namespace Coilnest.Game.Tests;

/// <summary>Writes the shipped text tables in binary form.</summary>
internal static class BinaryTables
{
    private static readonly ResourceComponent Assets = new(ResourceComponent.FindPackageFolder());

    public static string ReadText(string name) =>
        Assets.ReadText(AssetUtility.GetDataTableAsset(name, ZKLoadType.Text));

    public static DataTableBase Empty(string name) =>
        new DataTableComponent(Assets, new EventComponent()).CreateDataTable(DataTableExtension.FindRowType(name)!);

    public static byte[] Encode(string name)
    {
        var schema = Empty(name).Schema;
        return Bytes(file =>
        {
            // The pattern needs a first character, so it drops empty pieces, such as those between
            // \r and \n, along with the # lines.
            foreach (var line in ReadText(name).Split('\r', '\n').Where(line => line is [not '#', ..]))
            {
                // Built in a buffer of its own, because the length has to be written ahead of the
                // row.
                var row = Bytes(cells => WriteRow(cells, schema, line.Split('\t')));
                file.Write7BitEncodedInt(row.Length);
                file.Write(row);
            }
        });
    }

    private static void WriteRow(BinaryWriter row, RowSchema schema, string[] cells)
    {
        foreach (var (i, column) in schema.Columns.Index())
        {
            // CellOf maps a column to its place in the text line.
            var cell = cells[schema.CellOf(i)].Trim('"');
            if (column.PropertyType == typeof(int))
                row.Write7BitEncodedInt(int.Parse(cell, CultureInfo.InvariantCulture));
            else if (column.PropertyType == typeof(float))
                row.Write(float.Parse(cell, CultureInfo.InvariantCulture));
            else if (column.PropertyType == typeof(bool))
                row.Write(bool.Parse(cell));
            else
                row.Write(cell);
        }
    }

    private static byte[] Bytes(Action<BinaryWriter> write)
    {
        using var bytes = new MemoryStream();
        // BinaryWriter passes its output straight to the memory stream, so no flush is needed
        // before ToArray.
        write(new BinaryWriter(bytes));
        return bytes.ToArray();
    }
}
