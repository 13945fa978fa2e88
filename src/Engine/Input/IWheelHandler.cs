namespace Coilnest.Engine;

/// <summary>Hears the mouse wheel while the pointer is over it.</summary>
public interface IWheelHandler
{
    /// <param name="notches">Positive away from the player.</param>
    void OnWheel(float notches);
}
