namespace Coilnest.Game;

/// <summary>
/// How a repeating picture lies over a backdrop: each texture's offset and scale, by property id. An offset is a share
/// of one tile; a scale is the number of tiles across the screen's width.
/// </summary>
public sealed class PatternMaterial
{
    private readonly Dictionary<int, Vector2> _offsets = [];
    private readonly Dictionary<int, Vector2> _scales = [];

    /// <summary>The id under which a texture property of this name is set and read, the same all run long.</summary>
    public static int PropertyToID(string name) => StringComparer.Ordinal.GetHashCode(name);

    public Vector2 GetTextureOffset(int propertyId) => _offsets.GetValueOrDefault(propertyId);

    public void SetTextureOffset(int propertyId, Vector2 offset) => _offsets[propertyId] = offset;

    /// <summary>One tile across, unless a scale has been set.</summary>
    public Vector2 GetTextureScale(int propertyId) => _scales.GetValueOrDefault(propertyId, Vector2.One);

    public void SetTextureScale(int propertyId, Vector2 scale) => _scales[propertyId] = scale;

    /// <summary>A copy that changes apart from this one.</summary>
    public PatternMaterial Clone()
    {
        var copy = new PatternMaterial();
        foreach (var (id, offset) in _offsets)
            copy._offsets[id] = offset;
        foreach (var (id, scale) in _scales)
            copy._scales[id] = scale;
        return copy;
    }
}
