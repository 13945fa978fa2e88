namespace Coilnest.Game;

/// <summary>Looks into a run of columns such as "Weight0" to "Weight2".</summary>
internal static class NumberedColumns
{
    /// <param name="position">Counted from 0.</param>
    /// <param name="lookUp">What was asked for, as the error names it.</param>
    /// <exception cref="KeyNotFoundException">There is no column at that position.</exception>
    public static T At<T>(ReadOnlySpan<T> columns, int position, string lookUp, int asked) =>
        position >= 0 && position < columns.Length
            ? columns[position]
            : throw new KeyNotFoundException($"{lookUp} '{asked}'.");
}
