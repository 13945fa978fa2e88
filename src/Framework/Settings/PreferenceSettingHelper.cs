namespace Coilnest.Framework;

/// <summary>
/// Keeps each setting as a preference of its own, in a preferences file beside the save, which is written only when
/// the store saves. Preferences cannot be counted or listed.
/// </summary>
public class PreferenceSettingHelper(string folder, IDisk disk)
    : SettingHelperBase(new SettingsFile(folder, disk, FileName))
{
    public const string FileName = "preferences.json";

    public override int Count => -1;

    public override string[] GetAllSettingNames()
    {
        Log.Warning("GetAllSettingNames is not supported.");
        return [];
    }

    public override void GetAllSettingNames(List<string> results)
    {
        if (results is null)
        {
            Log.Error("Results is invalid.");
            return;
        }
        Log.Warning("GetAllSettingNames is not supported.");
        results.Clear();
    }
}
