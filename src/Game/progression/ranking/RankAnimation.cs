namespace Coilnest.Game;

/// <summary>The motions of a <see cref="RankIconSkeleton"/>.</summary>
public enum RankAnimation
{
    Static,
    Start,
    Finish,
}
