namespace Coilnest.Game;

/// <summary>
/// Texts by key, as the build configuration and the remote configuration hold them; stored as a plain JSON object.
/// </summary>
public sealed class ZKStringDictionary : Dictionary<string, string>;
