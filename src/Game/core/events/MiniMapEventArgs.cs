namespace Coilnest.Game;

/// <summary>What has happened to the safe area of Survival.</summary>
public enum MiniMapEventType
{
    ShowSafe,
    ReduceSafe,
    CloseSafe,
}

/// <summary>Tells the minimaps about the safe area.</summary>
public sealed class MiniMapEventArgs(MiniMapEventType type) : GameEventArgs<MiniMapEventArgs>
{
    public MiniMapEventType miniMapEventType => type;
}
