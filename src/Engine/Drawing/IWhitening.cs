namespace Coilnest.Engine;

/// <summary>
/// How far the pictures that share it are turned towards white, read as they are drawn, so that a light that changes
/// with time costs nothing between frames.
/// </summary>
public interface IWhitening
{
    /// <summary>From 0, the picture as it is, to 1, all white.</summary>
    float Whiteness { get; }
}
