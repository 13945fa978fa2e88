namespace Coilnest.Framework;

/// <summary>The preferences, with records written by the framework's JSON, as its base writes them too.</summary>
public sealed class PreferenceSettingJsonHelper(string folder, IDisk disk) : PreferenceSettingHelper(folder, disk);
