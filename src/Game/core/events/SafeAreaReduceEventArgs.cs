namespace Coilnest.Game;

/// <summary>The safe area starts to shrink towards a new centre.</summary>
public sealed class SafeAreaReduceEventArgs(Vector2 mapCenterPos) : GameEventArgs<SafeAreaReduceEventArgs>
{
    public Vector2 MapCenterPos => mapCenterPos;
}
