namespace Coilnest.Game;

/// <summary>A mask is to close; nothing sends it.</summary>
public sealed class CloseMaskEventArgs : GameEventArgs<CloseMaskEventArgs>;
