namespace Coilnest.Art;

/// <summary>What a shape is filled with: a colour, or a gradient with the markup that defines it.</summary>
internal sealed record Paint(string Value, string? Definition = null)
{
    public static implicit operator Paint(string colour) => new(colour);

    public static Paint Gradient(string id, string tag, string geometry, params (double At, string Colour)[] stops)
    {
        var markup = string.Concat(stops.Select(stop => $"""<stop offset="{stop.At}" stop-color="{stop.Colour}"/>"""));
        return new($"url(#{id})", $"""<{tag} id="{id}" {geometry}>{markup}</{tag}>""");
    }

    /// <summary>Where a glow's light falls off: the share of its strength at each distance from the middle.</summary>
    private const double GlowKnee = .55, GlowKneeShare = .55;

    /// <summary>A light that fades from the middle of a shape to nothing at its rim.</summary>
    public static Paint Glow(string colour, double strength) =>
        Light($"glow{colour[1..]}{strength * 100:0}", colour, (0, strength), (GlowKnee, strength * GlowKneeShare), (1, 0));

    /// <summary>
    /// As bright as <paramref name="layers"/> of <see cref="Glow"/> laid on one another: one sprite of it stands in for
    /// that many.
    /// </summary>
    public static Paint StackedGlow(string colour, double strength, int layers)
    {
        double One(double at) => strength * (at < GlowKnee
            ? double.Lerp(1, GlowKneeShare, at / GlowKnee)
            : double.Lerp(GlowKneeShare, 0, (at - GlowKnee) / (1 - GlowKnee)));
        double[] offsets = [0, .25, GlowKnee, .8, 1];
        return Light($"glow{colour[1..]}{strength * 100:0}x{layers}", colour,
            [.. offsets.Select(at => (at, 1 - Math.Pow(1 - One(at), layers)))]);
    }

    /// <summary>A ring of light that leaves the middle of a shape clear.</summary>
    public static Paint Halo(string colour) => Light($"halo{colour[1..]}", colour, (.38, 0), (.62, .55), (1, 0));

    private static Paint Light(string id, string colour, params (double At, double Opacity)[] stops)
    {
        var markup = string.Concat(stops.Select(stop =>
            $"""<stop offset="{stop.At}" stop-color="{colour}" stop-opacity="{Number(stop.Opacity)}"/>"""));
        return new($"url(#{id})", $"""<radialGradient id="{id}">{markup}</radialGradient>""");
    }
}
