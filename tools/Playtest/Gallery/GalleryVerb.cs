/*
 * Picks scenes by name prefix and, for each, sets up a game through Scene.Show, writes its picture
 * into the folder and prints the flaws found in its texts.
 */
namespace Coilnest.Playtest;

/// <summary>The verb "gallery": one picture for every scene.</summary>
internal static class GalleryVerb
{
    public static void Run(Arguments arguments)
    {
        string folder = arguments.Positional(0);
        string languageName = arguments.Option("--language") ?? nameof(Language.English);
        // Several prefixes are parted by commas: "Home,Merge" keeps the scenes whose names start
        // with either.
        string[] prefixes = (arguments.Option("--only") ?? "").Split(',');
        if (!Enum.TryParse(languageName, out Language language))
            throw new PlaytestException($"There is no language '{languageName}'.");

        foreach (var scene in Scene.All.Where(scene => prefixes.Any(scene.Name.StartsWith)))
        {
            string file = Path.Combine(folder, $"{scene.Name}.png");
            Console.WriteLine(file);
            // Disposing also runs Driver.Check, so an untolerated error logged during the picture
            // still throws.
            using var game = scene.Show(language);
            game.Shot(file);
            foreach (string flaw in game.FlawedTexts())
                Console.WriteLine($"  {flaw}");
        }
    }
}
