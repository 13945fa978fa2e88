namespace Coilnest.Game;

/// <summary>The player has chosen another board.</summary>
public sealed class MapChangeEventArgs : GameEventArgs<MapChangeEventArgs>;
