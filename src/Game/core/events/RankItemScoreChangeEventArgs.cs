namespace Coilnest.Game;

/// <summary>The score of a snake in the live ranking has changed; nothing sends it.</summary>
public sealed class RankItemScoreChangeEventArgs : ValueEventArgs<RankItemScoreChangeEventArgs, int>
{
    public int EntityID => Value;
}
