/*
 * Compares the two forms of the design tables. BinaryTables supplies the shipped text, its binary
 * encoding and fresh tables without rows. The tests parse both forms and compare the resulting
 * rows as JSON, for whole tables, for a single row and for vector and colour cells.
 */
namespace Coilnest.Game.Tests;

/// <summary>The shipped design tables, read as text and again in binary form.</summary>
public sealed class TableFormsTests
{
    public static TheoryData<string> Names => [.. ZKDataTableNameList.DataTableNames];

    [Theory]
    [MemberData(nameof(Names))]
    public void ATableReadsTheSameInBothForms(string name)
    {
        var text = BinaryTables.ReadText(name);
        var (fromText, fromBytes) = (BinaryTables.Empty(name), BinaryTables.Empty(name));

        fromText.ParseData(text);
        fromBytes.ParseData(BinaryTables.Encode(name));

        // The comparison covers the order of the rows as well as their values.
        Assert.Equal(Rows(fromText), Rows(fromBytes));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void AHeaderNamesEveryColumnAboveItsCells(string name)
    {
        var schema = BinaryTables.Empty(name).Schema;
        // The header is the line that begins with the cells "#" and "Id"; other comment lines are
        // passed over.
        var header = BinaryTables.ReadText(name).Split('\n').Select(line => line.Split('\t'))
            .First(cells => cells is ["#", "Id", ..]);

        // Guards against columns moved in a table but not in its row class. Trim removes the \r
        // that splitting at \n leaves on the last cell.
        Assert.Equal(
            schema.Columns.Select(column => column.Name),
            schema.Columns.Select((_, i) => header[schema.CellOf(i)].Trim()));
    }

    [Fact]
    public void ARowReadsItsOwnLineAndBytesAsItsTableDoes()
    {
        const string name = "SkinInfo";
        var line = BinaryTables.ReadText(name).Split('\r', '\n').First(line => line is [not '#', ..]);
        using var file = new BinaryReader(new MemoryStream(BinaryTables.Encode(name)));
        var length = file.Read7BitEncodedInt();
        // Two extra bytes in front make sure that the row honours startIndex and does not read
        // from 0.
        var bytes = new byte[2].Concat(file.ReadBytes(length)).ToArray();
        var table = BinaryTables.Empty(name);
        // The table is given this line alone, so its row 0 is the row to compare with.
        table.ParseData(line);
        var (fromLine, fromBytes) = (new ZKSkinInfo(), new ZKSkinInfo());

        Assert.True(fromLine.ParseDataRow(line, null));
        Assert.True(fromBytes.ParseDataRow(bytes, startIndex: 2, length, null));
        var expected = MapperJsonHelper.ToJson(((dynamic)table).GetAllDataRows()[0]);
        Assert.Equal(expected, MapperJsonHelper.ToJson(fromLine));
        Assert.Equal(expected, MapperJsonHelper.ToJson(fromBytes));
        // Cuts the line at the first tab from index 3 on, so later cells are missing and the row
        // must throw.
        Assert.Throws<FormatException>(() => new ZKSkinInfo().ParseDataRow(line[..line.IndexOf('\t', 3)], null));
    }

    [Fact]
    public void CellsOfTheEnginesValuesReadTheSameInBothForms()
    {
        using var bytes = new MemoryStream();
        // The writer would close the stream with itself, but the stream is still read below.
        using (var writer = new BinaryWriter(bytes, System.Text.Encoding.UTF8, leaveOpen: true))
        {
            foreach (var part in new[] { 1f, -2.5f, 0.25f })
                writer.Write(part);
            writer.Write(new byte[] { 255, 0, 51, 255 });
        }
        // Back to the start, as writing left the position at the end.
        bytes.Position = 0;
        using var reader = new BinaryReader(bytes);

        Assert.Equal(new Vector3(1, -2.5f, 0.25f), DataTableExtension.ParseVector3("1,-2.5,0.25"));
        Assert.Equal(DataTableExtension.ParseVector3("1,-2.5,0.25"), reader.ReadVector3());
        // Channels are divided by 255, so 51 becomes 0.2.
        Assert.Equal(new Color(1, 0, 0.2f, 1), DataTableExtension.ParseColor32("255,0,51,255"));
        Assert.Equal(DataTableExtension.ParseColor32("255,0,51,255"), reader.ReadColor32());
        Assert.Throws<FormatException>(() => DataTableExtension.ParseVector3("1,2"));
    }

    /// <summary>
    /// The row type differs from table to table, so GetAllDataRows is bound at run time.
    /// </summary>
    private static string Rows(dynamic table) => MapperJsonHelper.ToJson(table.GetAllDataRows());
}
