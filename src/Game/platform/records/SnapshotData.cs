namespace Coilnest.Game;

/// <summary>The host's answer to a request for one saved game. The game reads nothing from it.</summary>
public sealed class SnapshotData : ZKModelBase;
