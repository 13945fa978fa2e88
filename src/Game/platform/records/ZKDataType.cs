namespace Coilnest.Game;

/// <summary>The type that the host reports for a remote-configuration value.</summary>
public enum ZKDataType
{
    Int = 1,
    Long = 2,
    Double = 3,
    Bool = 4,
    Json = 5,
    String = 6,
}
