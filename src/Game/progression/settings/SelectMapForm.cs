namespace Coilnest.Game;

/// <summary>A list cell for an arena board, for a list that shows no more than the cell itself.</summary>
public sealed class SelectMapForm(Node node) : ItemRender(node);
