using System.Text.Json.Serialization;

namespace Coilnest.Game;

/// <summary>The build's table of device models and their quality; a device that it does not name draws plainest.</summary>
public sealed class DeviceModelConfig
{
    [JsonPropertyName("m_DeviceModels")]
    public List<DeviceModel> DeviceModels { get; init; } = [];

    public DeviceModel[] GetDeviceModels() => [.. DeviceModels];

    public void NewDeviceModel() => DeviceModels.Add(new());

    public void RemoveDeviceModelAt(int index) => DeviceModels.RemoveAt(index);

    /// <param name="deviceModel">The model name as the system reports it.</param>
    public QualityLevelType GetDefaultQualityLevel(string deviceModel) =>
        DeviceModels.Find(row => row.ModelName == deviceModel)?.QualityLevel ?? QualityLevelType.Fastest;
}
