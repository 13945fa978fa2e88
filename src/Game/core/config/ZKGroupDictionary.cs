namespace Coilnest.Game;

/// <summary>
/// Custom values of the build configuration by key, read as the type the caller expects. A flag, a text, a node or a
/// picture that is not set reads as false, empty or null; a number, a vector or a font is one the build must set.
/// </summary>
public sealed class ZKGroupDictionary : Dictionary<string, ZKGroup>
{
    public bool Bool(string key) => this.GetValueOrDefault(key)?.Bool ?? false;

    public string Str(string key) => this.GetValueOrDefault(key)?.StrValue ?? "";

    /// <summary>The node that the value names; null when the key or the node is not there.</summary>
    public Node? Object(string key) => this.GetValueOrDefault(key)?.GamObject;

    public Picture? Sprite(string key) => this.GetValueOrDefault(key)?.Sprite;

    /// <exception cref="KeyNotFoundException">The build sets no such value.</exception>
    public int Int(string key) => this[key].Int;

    /// <inheritdoc cref="Int"/>
    public float Float(string key) => this[key].Float;

    /// <summary>A number, or <paramref name="defaultValue"/> when the build sets none.</summary>
    public float Float(string key, float defaultValue) =>
        this.GetValueOrDefault(key) is { m_Type: ZKGroup.DataType.Int or ZKGroup.DataType.Float } value
            ? value.Float
            : defaultValue;

    /// <inheritdoc cref="Int"/>
    public Vector3 Vec3(string key) => this[key].Vector3;

    /// <inheritdoc cref="Int"/>
    public string Font(string key) => this[key].Font;
}
