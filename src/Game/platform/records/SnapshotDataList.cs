namespace Coilnest.Game;

/// <summary>The host's answer to a request for all saved games. The game reads nothing from it.</summary>
public sealed class SnapshotDataList : ZKModelBase;
