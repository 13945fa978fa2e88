namespace Coilnest.Engine;

/// <summary>The tweens that belong to a node.</summary>
public static class NodeTweens
{
    /// <summary>Starts a tween that belongs to the node and, until told otherwise, changes it.</summary>
    public static Tween Animate(this Node node) => new(node);

    public static void KillTweens(this Node node, bool complete = false) => Tween.KillAllOf(node, complete);
}
