using System.Reflection;

namespace Coilnest.Game;

/// <summary>Base of the design-table rows and of the records exchanged with the host and the server.</summary>
public abstract class ZKModelBase : IDataRow
{
    public virtual int Id { get; init; }

    /// <summary>The result code of a server reply. Table rows leave it 0.</summary>
    public int ErrorCode { get; set; }

    /// <summary>Fills the row from one line of a text table, as the table itself reads its lines.</summary>
    /// <returns>Always true: a bad line throws.</returns>
    /// <exception cref="FormatException">A column is missing, or a cell is not of its column's type.</exception>
    public virtual bool ParseDataRow(string dataRowString, object? userData)
    {
        new RowSchema(GetType()).Fill(this, dataRowString);
        return true;
    }

    /// <summary>Fills the row from its bytes in a binary table: the id, then the columns.</summary>
    /// <inheritdoc cref="ParseDataRow(string, object?)"/>
    public virtual bool ParseDataRow(byte[] dataRowBytes, int startIndex, int length, object? userData)
    {
        using var reader = new BinaryReader(new MemoryStream(dataRowBytes, startIndex, length));
        new RowSchema(GetType()).Fill(this, reader);
        return true;
    }

    /// <summary>Reads a record from JSON. The text "null" gives none.</summary>
    /// <exception cref="System.Text.Json.JsonException">The text is no such record.</exception>
    public static T? Create<T>(string dataStr) => MapperJsonHelper.ToObject<T>(dataStr);

    /// <summary>The record as JSON, with all its public members.</summary>
    public string Serialization2() => MapperJsonHelper.ToJson(this);

    /// <summary>The record as JSON, with its public fields only, as the host's own serializer writes it.</summary>
    public string Serialization() => MapperJsonHelper.ToJson(GetType()
        .GetFields(BindingFlags.Public | BindingFlags.Instance)
        .ToDictionary(field => field.Name, field => field.GetValue(this)));
}
