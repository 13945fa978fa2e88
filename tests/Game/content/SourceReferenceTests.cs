using System.Text.RegularExpressions;
using static Coilnest.Game.Tests.ShippedContent;

namespace Coilnest.Game.Tests;

/// <summary>Every picture and text that the code spells out exists, also on paths that no other test takes.</summary>
public partial class SourceReferenceTests
{
    private static readonly List<string> Sources =
    [
        .. Directory.EnumerateFiles(Path.Join(AssetFolder, "../src/Game"), "*.cs", SearchOption.AllDirectories)
            .Select(file => CommentLine().Replace(File.ReadAllText(file), "")),
    ];

    [Fact]
    public void EveryPictureInTheCodeExists()
    {
        var atlases = PictureNames.Select(sprite => sprite.Split('/')[0]).ToHashSet();
        var literals = Sources.SelectMany(source => PictureLiteral().Matches(source))
            .Where(match => atlases.Contains(match.Groups["atlas"].Value) || match.Value.Contains("ui_"))
            .ToList();

        Assert.NotEmpty(literals);
        AssertNoneMissing("pictures", literals.Where(match => !PictureExists(match)).Select(match => match.Value));
    }

    [Fact]
    public void EveryTextKeyInTheCodeExists()
    {
        var keys = Sources.SelectMany(TextKeysIn).ToList();

        Assert.NotEmpty(keys);
        AssertNoneMissing("texts", keys.Except(EnglishTexts.Keys).Except(BuiltInTexts.Keys));
    }

    private static bool PictureExists(Match literal)
    {
        var (atlas, name) = (literal.Groups["atlas"].Value, literal.Groups["name"].Value);
        var isPrefix = literal.Groups["continued"].Success || name.EndsWith('_');
        return PictureNames.Select(sprite => sprite.Split('/')).Any(sprite =>
            (atlas.Length == 0 || sprite[0] == atlas)
            && (isPrefix ? sprite[1].StartsWith(name, StringComparison.Ordinal) : sprite[1] == name));
    }

    private static IEnumerable<string> TextKeysIn(string source) =>
        from call in TextLookUp().Matches(source)
        let key = call.Groups["key"].Success
            ? call.Groups["key"]
            : Regex.Match(source, $@"const string {call.Groups["constant"]} = ""([^""]+)"";").Groups[1]
        where key.Success
        select key.Value;

    [GeneratedRegex(@"^\s*//.*", RegexOptions.Multiline)]
    private static partial Regex CommentLine();

    // "Atlas/sprite" or "ui_Sprite", perhaps with an ending added at run time. Node paths differ by their capitals.
    [GeneratedRegex("""
        "(?:(?<atlas>\w+)/(?<name>[a-z]\w*)|(?<name>ui_[A-Z]\w*))(?:(?<continued>\{|"\s*\+)|")
        """)]
    private static partial Regex PictureLiteral();

    // The first argument of a look-up, as a literal or as a constant of the same file.
    [GeneratedRegex("""
        (?:Localization\.GetString|Texts\.\w+|ShowTip|SetKey)\(\s*(?:"(?<key>[^"]+)"|(?<constant>[A-Z]\w*))\s*[,)]
        """)]
    private static partial Regex TextLookUp();
}
