namespace Coilnest.Game;

/// <summary>Two snakes' names side by side, as a tip about the ranking would name them.</summary>
public sealed record TipItemData(string mName1, string mName2);
