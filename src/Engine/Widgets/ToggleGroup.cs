namespace Coilnest.Engine;

/// <summary>Marks the node below which at most one <see cref="Toggle"/> is on.</summary>
public sealed class ToggleGroup : Behaviour;
