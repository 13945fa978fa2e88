namespace Coilnest.Game;

/// <summary>
/// Marks a node of a layout as one that a guide's overlay points at. It has no behaviour of its own: the overlay's
/// hole decides what a click reaches.
/// </summary>
public sealed class GraphicRaycastGuide : Behaviour;
