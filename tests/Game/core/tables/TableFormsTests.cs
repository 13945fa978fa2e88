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

        Assert.Equal(Rows(fromText), Rows(fromBytes));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void AHeaderNamesEveryColumnAboveItsCells(string name)
    {
        var schema = BinaryTables.Empty(name).Schema;
        var header = BinaryTables.ReadText(name).Split('\n').Select(line => line.Split('\t'))
            .First(cells => cells is ["#", "Id", ..]);

        Assert.Equal(
            schema.Columns.Select(column => column.Name),
            schema.Columns.Select((_, i) => header[schema.CellOf(i)].Trim()));
    }

    private static string Rows(dynamic table) => MapperJsonHelper.ToJson(table.GetAllDataRows());
}
