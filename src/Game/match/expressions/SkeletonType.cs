namespace Coilnest.Game;

/// <summary>The end of a snake that an expression animates.</summary>
public enum SkeletonType
{
    Face,
    Tail,
}
