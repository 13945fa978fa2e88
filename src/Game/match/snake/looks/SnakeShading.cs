namespace Coilnest.Game;

/// <summary>
/// How a snake's parts are lit. A snake has one for its body, one for its animated head and one for its animated tail,
/// which every part of that role shares; the graphics and the expressions' pictures read it as they draw.
/// </summary>
public sealed class SnakeShading : IWhitening
{
    /// <summary>How white the flash of death makes every part.</summary>
    private const float FlashLight = 0.85f;

    /// <summary>A lit part is this many times the brightness on average; the light runs down the body in pulses.</summary>
    private const float MeanLight = 1.2f;

    private const float PulsesPerSecond = 2.5f;

    /// <summary>Parts from one pulse of light to the next.</summary>
    private const float PartsPerPulse = 12;

    /// <summary>How far the parts are whitened by a boost or by invincibility, from 0.</summary>
    public float Brightness { get; set; }

    /// <summary>1 normally; 0 while the flash of death whitens the parts.</summary>
    public float HideValue { get; set; } = 1;

    /// <summary>Where the parts that have this shading to themselves lie, counted from the head: 0 for a head.</summary>
    public int Place { get; set; }

    public float Whiteness => LightAt(Place);

    /// <summary>How white a part is drawn at a place along the body, counted from the head.</summary>
    public float LightAt(int place) => HideValue == 0
        ? FlashLight
        : Brightness * (MeanLight + float.SinPi(2 * (Time.Now * PulsesPerSecond - place / PartsPerPulse)));

    public void Clear() => (Brightness, HideValue) = (0, 1);
}
