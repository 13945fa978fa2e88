namespace Coilnest.Game;

/// <summary>What a <see cref="ZKCardView"/> tells of its front card: the card and its index among the cards.</summary>
public delegate void TopChangeEvent(Node card, int index);
