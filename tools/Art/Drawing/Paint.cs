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

    /// <summary>A light that fades from the middle of a shape to nothing at its rim.</summary>
    public static Paint Glow(string colour, double strength)
    {
        var id = $"glow{colour[1..]}{strength * 100:0}";
        string Stop(double at, double part) =>
            $"""<stop offset="{at}" stop-color="{colour}" stop-opacity="{strength * part:0.##}"/>""";
        return new($"url(#{id})",
            $"""<radialGradient id="{id}">{Stop(0, 1)}{Stop(.55, .55)}{Stop(1, 0)}</radialGradient>""");
    }
}
