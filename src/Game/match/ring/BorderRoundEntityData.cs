namespace Coilnest.Game;

/// <summary>What the Survival ring is shown with.</summary>
public sealed class BorderRoundEntityData(int reduceDirection) : SnakeEntityData(EntityTypes.Ring)
{
    /// <summary>Which way the arena asks the ring to close in; the ring always closes on the next safe area.</summary>
    public int ReduceDirection => reduceDirection;
}
