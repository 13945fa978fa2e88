namespace Coilnest.Game;

/// <summary>The build's table of device models and their quality; a device that it does not name draws plainest.</summary>
public sealed class DeviceModelConfig
{
    public List<DeviceModel> m_DeviceModels { get; init; } = [];

    public DeviceModel[] GetDeviceModels() => [.. m_DeviceModels];

    public void NewDeviceModel() => m_DeviceModels.Add(new());

    public void RemoveDeviceModelAt(int index) => m_DeviceModels.RemoveAt(index);

    /// <param name="deviceModel">The model name as the system reports it.</param>
    public QualityLevelType GetDefaultQualityLevel(string deviceModel) =>
        m_DeviceModels.Find(row => row.ModelName == deviceModel)?.QualityLevel ?? QualityLevelType.Fastest;
}
