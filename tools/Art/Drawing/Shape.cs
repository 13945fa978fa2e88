using System.Xml.Linq;

namespace Coilnest.Art;

/// <summary>A piece of a picture. Shapes never change: each operation gives a new one.</summary>
internal sealed class Shape(XElement element, IEnumerable<string> definitions)
{
    public XElement Element { get; } = element;

    /// <summary>The markup of the gradients and clips that the shape refers to.</summary>
    public IReadOnlyList<string> Definitions { get; } = [.. definitions.Distinct()];

    public Shape Inked(double width = 4) => Edged(Ink, width);

    public Shape Edged(string colour, double width) => With("stroke", colour).With("stroke-width", Number(width));

    public Shape Faded(double opacity) => With("opacity", Number(opacity));

    public Shape At(double x, double y) => Then($"translate({Number(x)} {Number(y)})");

    /// <summary>Turned clockwise about the origin.</summary>
    public Shape Turned(double degrees) => Then($"rotate({Number(degrees)})");

    public Shape Scaled(double factor) => Scaled(factor, factor);

    public Shape Scaled(double x, double y) => Then($"scale({Number(x)} {Number(y)})");

    /// <summary>Only what lies inside an ellipse about the origin.</summary>
    public Shape Within(int radiusX, int radiusY)
    {
        var id = $"in{radiusX}x{radiusY}";
        var clip = $"""<clipPath id="{id}"><ellipse rx="{radiusX}" ry="{radiusY}"/></clipPath>""";
        return new(new XElement("g", new XAttribute("clip-path", $"url(#{id})"), Element), [.. Definitions, clip]);
    }

    private Shape Then(string transform) =>
        With("transform", $"{transform} {Element.Attribute("transform")?.Value}".TrimEnd());

    private Shape With(string attribute, string value)
    {
        var copy = new XElement(Element);
        copy.SetAttributeValue(attribute, value);
        return new(copy, Definitions);
    }
}
