/*
 * Writes a shape as an SVG file, moving the origin to the middle of the canvas; whatever lies
 * beyond the canvas is cut off.
 */
using System.Xml.Linq;

namespace Coilnest.Art;

/// <summary>One sprite, named "Atlas/sprite": a shape on a canvas whose middle is the shape's origin.</summary>
internal sealed record Picture(string Name, int Width, int Height, Shape Shape)
{
    public void Save(string resources)
    {
        // The folder is the name up to its first underscore or slash: "Snake_Body/shadow" goes to
        // UI/Snake/Atlas/Snake_Body/shadow.svg.
        var path = Path.Combine(resources, "UI", Name.Split('_', '/')[0], "Atlas", Name + ".svg");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{Width}" height="{Height}" viewBox="0 0 {Width} {Height}">
            <defs>{string.Concat(Shape.Definitions)}</defs>
            <g transform="translate({Width / 2.0} {Height / 2.0})" stroke-linejoin="round" stroke-linecap="round">
            {Shape.Element.ToString(SaveOptions.DisableFormatting)}
            </g>
            </svg>

            """);
    }
}
