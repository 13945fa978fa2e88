namespace Coilnest.Game;

/// <summary>One line of the player's league, which shows its place as it is.</summary>
public sealed class RankSameItem(Node row) : RankItem(row);
