namespace Coilnest.Art;

/// <summary>What the design tables say a skin is made of, by the names of its pictures.</summary>
/// <param name="Head">The skin's own head, or null when it wears a face over its first colour.</param>
internal sealed record Skin(int Portrait, string[] Bodies, string? Head)
{
    private const int IdCell = 1, BodySpriteCell = 3, FacePathCell = 10;
    private const int ColoursCell = 3, ExpressionCell = 4, PortraitCell = 11;
    private const string TemplatePrefix = "Snake";

    public static Skin[] ReadAll(string resources)
    {
        IEnumerable<string[]> Rows(string table) => File
            .ReadLines(Path.Combine(resources, "DataTables", "Txt", table + ".txt"))
            .Where(line => line.StartsWith('\t'))
            .Select(line => line.Split('\t'));

        var bodies = Rows("SnakeBodyColorInfo").ToDictionary(row => row[IdCell], row => row[BodySpriteCell]);
        var heads = Rows("NewExpressionInfo")
            .ToDictionary(row => row[IdCell], row => row[FacePathCell][TemplatePrefix.Length..].ToLowerInvariant());
        return
        [
            .. Rows("SkinInfo").Select(row => new Skin(
                int.Parse(row[PortraitCell]),
                [.. row[ColoursCell].Split(',').Select(id => bodies[id])],
                heads.GetValueOrDefault(row[ExpressionCell]))),
        ];
    }
}
