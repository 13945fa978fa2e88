namespace Coilnest.Engine;

/// <summary>A behaviour that the pointer stops at. Events go to the nearest handler on its node or above it.</summary>
public interface IHitArea
{
    /// <param name="point">In the node's space.</param>
    bool Catches(Vector2 point);
}
