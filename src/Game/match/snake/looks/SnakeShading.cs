namespace Coilnest.Game;

/// <summary>
/// How a snake's parts are lit. A snake has one for its head, one for its body and one for its tail, which every part
/// of that kind shares; the graphics read it as they draw.
/// </summary>
public sealed class SnakeShading
{
    /// <summary>How far the parts are whitened by a boost or by invincibility, from 0.</summary>
    public float Brightness { get; set; }

    /// <summary>1 normally; 0 while the flash of death whitens the parts.</summary>
    public float HideValue { get; set; } = 1;

    public void Clear() => (Brightness, HideValue) = (0, 1);
}
