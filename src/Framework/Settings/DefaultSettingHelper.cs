namespace Coilnest.Framework;

/// <summary>Keeps the settings in memory and writes them to the settings file in the data folder.</summary>
public class DefaultSettingHelper(string folder, IDisk disk) : SettingHelperBase(new SettingsFile(folder, disk))
{
    public override int Count => Values.Count;

    public override string[] GetAllSettingNames() => [.. Values.Keys];

    public override void GetAllSettingNames(List<string> results)
    {
        results.Clear();
        results.AddRange(Values.Keys);
    }
}
