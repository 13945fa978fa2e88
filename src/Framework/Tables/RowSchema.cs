using System.Reflection;
using System.Runtime.CompilerServices;

namespace Coilnest.Framework;

/// <summary>The columns of a row type, as its properties declare them. It fills rows from either file form.</summary>
public sealed class RowSchema
{
    /// <summary>What separates the cells of a text line.</summary>
    public const char CellSeparator = '\t';

    /// <summary>What a text cell may be wrapped in; it is taken off both ends.</summary>
    public const char CellQuote = '"';

    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    public RowSchema(Type rowType)
    {
        Columns = [.. ColumnsOf(rowType).OrderBy(column => column.Name != nameof(IDataRow.Id))];
        HasDescriptionCell = !rowType.IsDefined(typeof(NoDescriptionCellAttribute));
    }

    /// <summary>The id, then the other columns in file order.</summary>
    public IReadOnlyList<PropertyInfo> Columns { get; }

    public bool HasDescriptionCell { get; }

    /// <summary>Where a column stands in a text line, whose first cell is a marker.</summary>
    public int CellOf(int column) => column > 0 && HasDescriptionCell ? column + 2 : column + 1;

    /// <summary>Fills a row from one tab-separated line.</summary>
    public void Fill(IDataRow row, string line)
    {
        var cells = line.Split(CellSeparator);
        Fill(row, (column, type) => CellOf(column) < cells.Length
            ? Cells.Parse(type, cells[CellOf(column)].Trim(CellQuote))
            : throw new FormatException("The line ends before this column."));
    }

    /// <summary>Fills a row from a reader that holds just its bytes.</summary>
    public void Fill(IDataRow row, BinaryReader reader) => Fill(row, (_, type) => Cells.Read(type, reader));

    private void Fill(IDataRow row, Func<int, Type, object> valueOf)
    {
        for (var i = 0; i < Columns.Count; i++)
        {
            try
            {
                Columns[i].SetValue(row, valueOf(i, Columns[i].PropertyType));
            }
            catch (Exception e) when (e is FormatException or OverflowException or IOException)
            {
                throw new FormatException($"column {Columns[i].Name}: {e.Message}", e);
            }
        }
    }

    private static IEnumerable<PropertyInfo> ColumnsOf(Type? type) => type is null
        ? []
        : ColumnsOf(type.BaseType).Concat(type.GetProperties(Declared).Where(IsInitOnly).OrderBy(p => p.MetadataToken));

    private static bool IsInitOnly(PropertyInfo property) =>
        property.SetMethod?.ReturnParameter.GetRequiredCustomModifiers().Contains(typeof(IsExternalInit)) ?? false;
}
