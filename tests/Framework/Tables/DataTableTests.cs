/*
 * Tests how DataTable fills rows from tab-separated text and from binary data. The init properties
 * of a row type are its columns, those of the base class first, and Rows joins their values into
 * one string per row for comparison. Faults must surface as a FormatException that names the line
 * or row and, for a bad value, its column.
 */
namespace Coilnest.Framework.Tests;

/// <summary>Reading rows from text and from bytes.</summary>
public sealed class DataTableTests
{
    /// <summary>
    /// The cell before the first tab and the "note" cell belong to no column. The others are Id,
    /// Name, Share, IsOn, Words and Numbers.
    /// </summary>
    private const string GoodLine = "\t1\tnote\ta\t1\ttrue\tx\t1";

    private readonly DataTable<Row> _table = new();

    [Fact]
    public void TextRowsAreReadInFileOrderPastCommentsAndEmptyLines()
    {
        // A "#" in front makes a line a comment, and a lone carriage return also ends a line.
        // Quotes are dropped but the spaces inside them stay, "3.00" passes as a whole number, and
        // surplus cells are ignored.
        _table.ParseData(
            "#\t9\tnote\ta\t1\ttrue\tx\t1\r\n\r\n"
            + "\t\"12\"\tnote\t\" two words \"\t-1.5\tTRUE\ta,b|c\t1| -2,3.00\tsurplus\r"
            + "\t5\t\t\t0\tfalse\t\t7");

        Assert.Equal(["12; two words ;-1.5;True;a/b/c;1/-2/3", "5;;0;False;;7"], Rows());
        // Smallest and largest go by id, not by position: 12 was read first.
        Assert.Equal((5, 12), (_table.MinIdDataRow?.Id, _table.MaxIdDataRow?.Id));
        // An empty cell gives one empty word, not an empty array.
        Assert.Equal([""], _table.GetDataRow(5)!.Words);
        Assert.Null(_table.GetDataRow(9));
    }

    [Theory]
    [InlineData("\t2\tnote\ta\t1\ttrue\tx", "line 3: column Numbers")]
    [InlineData("\t2\tnote\ta\t1\ttrue\tx\t", "line 3: column Numbers")]
    [InlineData("\t2\tnote\ta\t1\ttrue\tx\t1.5", "line 3: column Numbers")]
    [InlineData("\t2\tnote\ta\t1,5\ttrue\tx\t1", "line 3: column Share")]
    [InlineData("\t2\tnote\ta\t1\tyes\tx\t1", "line 3: column IsOn")]
    [InlineData("\t99999999999\tnote\ta\t1\ttrue\tx\t1", "line 3: column Id")]
    [InlineData(GoodLine, "line 3: The id 1 is used twice")]
    public void ABadLineIsNamedShownAndEndsTheReading(string line, string message)
    {
        List<LogEntry> warnings = [];
        void Hear(LogEntry entry)
        {
            // Counts only warnings that quote the tested line, so other log entries do not disturb
            // the check.
            if (entry.Level == LogLevel.Warning && entry.Message.Contains($"'{line}'", StringComparison.Ordinal))
                warnings.Add(entry);
        }

        Log.Written += Hear;
        try
        {
            var failure = Assert.Throws<FormatException>(() => _table.ParseData($"#head\n{GoodLine}\n{line}"));

            Assert.StartsWith(message, failure.Message);
            // The good row read before the fault stays in the table.
            Assert.Equal(1, _table.Count);
            Assert.Single(warnings);
        }
        finally
        {
            // Log.Written outlives the test, so the handler has to go even when an assertion
            // fails.
            Log.Written -= Hear;
        }
    }

    [Fact]
    public void BinaryRowsAreReadAndTheirSurplusBytesSkipped()
    {
        // Each row starts with its length in bytes and has no note cell. The first promises 0x12 =
        // 18 bytes, its columns use 16, and the last two are skipped.
        _table.ParseData(Convert.FromHexString(
            "12" + "AC02" + "026162" + "0000C03F" + "07" + "0178" + "03317C32" + "EEEE"
            + "0E" + "FFFFFFFF0F" + "00" + "00000000" + "00" + "00" + "0137"
            + "0E" + "8280808070" + "00" + "00000000" + "00" + "00" + "0137"));

        // A fifth byte may carry bits past the 32nd; they are dropped.
        Assert.Equal(["300;ab;1.5;True;x;1/2", "-1;;0;False;;7", "2;;0;False;;7"], Rows());
    }

    /// <summary>
    /// The cases are a number that runs on past five bytes, a row longer than the file, and a row
    /// of 2 bytes whose Share would have to be read from beyond its end, although the file goes on.
    /// </summary>
    [Theory]
    [InlineData("06FFFFFFFFFF01", "7 bit encoded int is invalid.")]
    [InlineData("0901", "The file ends inside this row.")]
    [InlineData("020100" + "000000000000000000", "column Share")]
    public void ABadBinaryRowIsNamed(string hex, string message)
    {
        var failure = Assert.Throws<FormatException>(() => _table.ParseData(Convert.FromHexString(hex)));

        Assert.StartsWith("row 1: ", failure.Message);
        Assert.Contains(message, failure.Message);
    }

    [Fact]
    public void AColumnOfSeveralNumbersReadsTheSameInBothForms()
    {
        var table = new DataTable<Place>();

        table.ParseData("\t1\tnote\t1.5,-2");
        // Adds to the same table, as reading does not empty it first.
        table.ParseData(Convert.FromHexString("09" + "02" + "0000C03F" + "000000C0"));

        Assert.Equal([new(1.5f, -2), new(1.5f, -2)], table.GetAllDataRows().Select(row => row.At).ToArray<Vector2>());
        // A Vector2 needs both numbers, so a cell with one is refused.
        Assert.Throws<FormatException>(() => table.ParseData("\t3\tnote\t1.5"));
    }

    private IEnumerable<string> Rows() => _table.GetAllDataRows().Select(row => string.Join(
        ';', row.Id, row.Name, row.Share, row.IsOn, string.Join('/', row.Words), string.Join('/', row.Numbers)));

    private sealed class Row : Named
    {
        public float Share { get; init; }
        public bool IsOn { get; init; }
        public string[] Words { get; init; } = [];
        public int[] Numbers { get; init; } = [];
    }

    private sealed class Place : IDataRow
    {
        public int Id { get; init; }
        public Vector2 At { get; init; }
    }

    private class Named : IDataRow
    {
        public int Id { get; init; }
        /// <summary>
        /// Has a setter in place of init and so takes no cell, although it stands between Id and
        /// Name.
        /// </summary>
        public int NotAColumn { get; set; }
        public string Name { get; init; } = "";
    }
}
