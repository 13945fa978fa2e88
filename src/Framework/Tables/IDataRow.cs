namespace Coilnest.Framework;

/// <summary>
/// A row of a data table. Its columns are its public <c>init</c> properties in declaration order, base class first.
/// </summary>
public interface IDataRow
{
    /// <summary>Unique within the table, and stored ahead of the other columns.</summary>
    int Id { get; }
}
