namespace Coilnest.Framework;

/// <summary>
/// The settings file, with records written by the framework's JSON. It is what a build uses unless it names another
/// helper. Its base writes the same members, maps among them, since a record must come back whole whichever helper
/// wrote it.
/// </summary>
public sealed class DefaultSettingJsonHelper(string folder, IDisk disk) : DefaultSettingHelper(folder, disk);
