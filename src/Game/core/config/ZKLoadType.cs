namespace Coilnest.Game;

/// <summary>The form in which tables and dictionaries are shipped.</summary>
public enum ZKLoadType
{
    Text,
    Bytes,
    OnlyTextInEditor,
    Json,
}
