namespace Coilnest.Game;

/// <summary>Names a script that would be loaded after the build for the node it is on.</summary>
public sealed class ZKHBehaviour : Behaviour
{
    public string? HotfixScriptName { get; set; }
}
