namespace Coilnest.Game;

/// <summary>Conveniences for the nodes of the stage.</summary>
public static class ZKEngineExtension
{
    /// <summary>Switches the node only when it is not so already, which spares its children a refresh.</summary>
    public static void TrySetActive(this Node node, bool active)
    {
        if (node.Active != active)
            node.Active = active;
    }
}
