namespace Coilnest.Game;

/// <summary>The motions of a <see cref="RankIconSkeleton"/>.</summary>
public enum RankAnimation
{
    /// <summary>Rests on the first pose of the finish; any value but the two below does the same.</summary>
    Static = 0,
    Start = 1,
    Finish = 2,
}
