namespace Coilnest.Art;

/// <summary>One colour in light, plain and shadow, and the gradients that model things in it.</summary>
internal sealed record Shade(string Light, string Base, string Dark)
{
    /// <summary>A round thing lit from the upper left.</summary>
    public Paint Ball => Radial("ball", """cx=".4" cy=".3" r=".8" """);

    /// <summary>A body segment. It turns with the snake, so it is lit along the spine, where it shows.</summary>
    public Paint Spine => Radial("spine", """cx=".5" cy=".6" r=".66" """);

    /// <summary>A flat thing, light at the top.</summary>
    public Paint Sheet =>
        Paint.Gradient($"sheet{Base[1..]}", "linearGradient", """x2="0" y2="1" """, (0, Light), (1, Base));

    private Paint Radial(string kind, string geometry) =>
        Paint.Gradient(kind + Base[1..], "radialGradient", geometry, (0, Light), (.62, Base), (1, Dark));
}
