using System.Text.Json.Serialization;

namespace Coilnest.Game;

/// <summary>The quality that a kind of device is given, by the model name that the system reports.</summary>
public sealed class DeviceModel
{
    public string m_DeviceName { get; init; } = "";

    [JsonPropertyName("m_ModelName")]
    public string ModelName { get; init; } = "";

    [JsonPropertyName("m_QualityLevel")]
    public QualityLevelType QualityLevel { get; init; }
}

/// <summary>How richly a device draws, from the plainest up.</summary>
public enum QualityLevelType : byte
{
    Fastest,
    Fast,
    Simple,
    Good,
    Beautiful,
    Fantastic,
}
