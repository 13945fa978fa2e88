namespace Coilnest.Game;

/// <summary>The safe area is to be shown around a centre.</summary>
public sealed class SafeAreaShowEventArgs(Vector2 mapCenterPos) : GameEventArgs<SafeAreaShowEventArgs>
{
    public Vector2 MapCenterPos => mapCenterPos;
}
