namespace Coilnest.Game;

/// <summary>A list cell for a food style, for a list that shows no more than the cell itself.</summary>
public sealed class SelectFoodForm(Node node) : ItemRender(node);
