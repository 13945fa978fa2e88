namespace Coilnest.Game;

/// <summary>Names a script that would be loaded after the build for the node it is on.</summary>
public sealed class ZKHBehaviour : Behaviour
{
    /// <summary>The script's name.</summary>
    public string? HotfixScriptName { get; set; }
}
