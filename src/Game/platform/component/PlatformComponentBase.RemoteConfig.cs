namespace Coilnest.Game;

/// <summary>Remote configuration. A key that never arrived reads as empty, 0 or false.</summary>
public partial class PlatformComponentBase
{
    private readonly Dictionary<string, FBCData> _remoteConfig = [];

    /// <summary>Host message: some entries, each replacing an earlier one of its key.</summary>
    public virtual void FireBaseRemoteConfigData(string dataStr)
    {
        ZKDebug.LogI("{0}-{1}", "RemoteConfig", dataStr);
        foreach (var entry in MapperJsonHelper.ToObjectOrNull<ZKArray<FBCData?>>(dataStr)?.mValue ?? [])
        {
            if (entry?.mKey != null)
                _remoteConfig[entry.mKey] = entry;
        }
    }

    public FBCData? GetFBCData(string key) => _remoteConfig.GetValueOrDefault(key);

    public string GetConfigStr(string key) => GetFBCData(key)?.Value ?? "";

    public string GetConfigJson(string key) => GetConfigStr(key);

    public int GetConfigInt(string key) => GetFBCData(key)?.Int ?? 0;

    public long GetConfigLong(string key) => GetFBCData(key)?.Long ?? 0;

    /// <summary>A value that an older host can only send within 32 bits.</summary>
    public long GetConfigOldLong(string key) => GetConfigInt(key);

    public double GetConfigDouble(string key) => GetFBCData(key)?.Double ?? 0;

    public bool GetConfigBool(string key) => GetFBCData(key)?.Bool ?? false;
}
