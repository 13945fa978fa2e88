/*
 * Builds pictures as SVG markup: the basic shapes become elements through Filled, which writes the
 * geometry and the fill and passes on the gradient definition that the fill needs. Area turns a
 * path into such an element, and the lines, stars, hearts and gems are built on it. Group joins
 * shapes under one element and gathers their definitions, so a finished picture carries all the
 * markup it refers to. Later arguments of Group are painted over earlier ones.
 */
using System.Xml.Linq;

namespace Coilnest.Art;

/// <summary>The shapes that pictures are made of. The origin is the middle of the picture and y points down.</summary>
internal static class Draw
{
    public static Shape Nothing => Group();

    /// <summary>
    /// Adding 0.0 turns a negative zero into a plain one: -0.001 rounds to -0, which would
    /// otherwise print as "-0".
    /// </summary>
    public static string Number(double value) => (Math.Round(value, 2) + 0.0).ToString("0.##");

    public static Shape Circle(double x, double y, double radius, Paint fill) =>
        Filled("circle", fill, ("cx", x), ("cy", y), ("r", radius));

    public static Shape Oval(double x, double y, double radiusX, double radiusY, Paint fill) =>
        Filled("ellipse", fill, ("cx", x), ("cy", y), ("rx", radiusX), ("ry", radiusY));

    /// <summary>A rounded rectangle about its middle.</summary>
    public static Shape Box(double x, double y, double width, double height, double corner, Paint fill) => Filled(
        "rect", fill, ("x", x - width / 2), ("y", y - height / 2), ("width", width), ("height", height),
        ("rx", corner));

    /// <summary>
    /// The path text goes in as it stands, without the rounding of Number. Setting the attribute in
    /// place is fine here because nothing else holds the new element yet.
    /// </summary>
    public static Shape Area(string path, Paint fill)
    {
        var shape = Filled("path", fill);
        shape.Element.SetAttributeValue("d", path);
        return shape;
    }

    public static Shape Line(string path, string colour = Ink, double width = 3.5) =>
        Area(path, "none").Edged(colour, width);

    /// <summary>
    /// The stroke straddles the radius: a ring of radius 48 and width 3.6 covers 46.2 to 49.8.
    /// </summary>
    public static Shape Ring(double x, double y, double radius, string colour, double width) =>
        Circle(x, y, radius, "none").Edged(colour, width);

    /// <summary>A coloured line with an ink outline.</summary>
    public static Shape Cord(string path, string colour, double width) =>
        Group(Line(path, Ink, width + 6), Line(path, colour, width));

    /// <summary>
    /// Corners alternate between the full radius and the waist, clockwise from straight up. With
    /// five points and radius 10 the first is "0 -10" and the second, at 36 degrees and reach 5, is
    /// "2.94 -4.05".
    /// </summary>
    public static Shape Star(double x, double y, double radius, Paint fill, int points = 5, double waist = .5)
    {
        var corners = Enumerable.Range(0, points * 2).Select(i =>
        {
            var (sin, cos) = Math.SinCos(Math.PI * i / points);
            var reach = i % 2 == 0 ? radius : radius * waist;
            return $"{Number(x + sin * reach)} {Number(y - cos * reach)}";
        });
        return Area($"M{string.Join(' ', corners)}Z", fill);
    }

    public static Shape Sparkle(double x, double y, double radius, string colour = Snow) =>
        Star(x, y, radius, colour, points: 4, waist: .3);

    /// <summary>
    /// The path is drawn at radius 10. Scaling comes before At, so x and y are not scaled with it.
    /// </summary>
    public static Shape Heart(double x, double y, double radius, Paint fill) =>
        Area("M0 10C-16 0-11-14 0-5C11-14 16 0 0 10Z", fill).Scaled(radius / 10).At(x, y);

    public static Shape Flower(double x, double y, double radius, Paint petals, Paint middle) => Group(
        Around(7, Oval(0, -radius * .6, radius * .3, radius * .42, petals).Inked(2)),
        Circle(0, 0, radius * .34, middle).Inked(2)).At(x, y);

    /// <summary>
    /// The outline is divided by the radius because Scaled multiplies it again: at radius 16 it is
    /// 1.5 times 1.6, and 2.4 wide at other sizes too. The radius must not be zero.
    /// </summary>
    public static Shape Gem(double x, double y, double radius, Shade shade) => Group(
        Area("M0-10L9 0 0 10-9 0Z", shade.Base).Inked(24 / radius),
        Area("M0-8V0H-7Z", shade.Light),
        Area("M0 8V0H7Z", shade.Dark)).Scaled(radius / 10).At(x, y);

    public static Shape Gloss(double x, double y, double length) =>
        Oval(0, 0, length, length * .45, Snow).Faded(.5).Turned(-35).At(x, y);

    public static Shape Group(params IEnumerable<Shape> shapes)
    {
        // The parts are read twice below, so a lazy query is run once here. A shape may sit in
        // several groups, since XElement copies a child that already has a parent.
        Shape[] parts = [.. shapes];
        return new(new XElement("g", parts.Select(part => part.Element)), parts.SelectMany(part => part.Definitions));
    }

    /// <summary>The shapes and their mirror image across the upright axis.</summary>
    public static Shape Pair(params Shape[] shapes) => Group(Group(shapes), Group(shapes).Scaled(-1, 1));

    /// <summary>Copies of a shape, evenly turned about the origin.</summary>
    public static Shape Around(int count, Shape shape) =>
        Group(Enumerable.Range(0, count).Select(i => shape.Turned(360.0 * i / count)));

    /// <summary>Copies of a shape, turned about the origin by each of the angles.</summary>
    public static Shape Fan(Shape shape, params double[] degrees) => Group(degrees.Select(shape.Turned));

    public static Shape Dots(Paint fill, params (double X, double Y, double Radius)[] dots) =>
        Group(dots.Select(dot => Circle(dot.X, dot.Y, dot.Radius, fill)));

    private static Shape Filled(string tag, Paint fill, params (string Name, double Value)[] geometry) => new(
        new XElement(tag, geometry.Select(a => new XAttribute(a.Name, Number(a.Value))),
            new XAttribute("fill", fill.Value)),
        fill.Definition is null ? [] : [fill.Definition]);
}
