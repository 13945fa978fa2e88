namespace Coilnest.Game;

/// <summary>Sorts a form group, and so all its forms, above the groups of lower depth.</summary>
public sealed class GuiGroupHelper : Behaviour
{
    /// <summary>The depth that the form manager gave the group.</summary>
    public int Depth { get; private set; }

    public void SetDepth(int depth)
    {
        Depth = depth;
        Node.SortOrder = depth * UIGroups.DepthFactor;
    }
}
