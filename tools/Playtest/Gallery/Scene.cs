/*
 * Collects the marked scene methods of this assembly by reflection, and plays one on a newly
 * started LivedIn game, which the caller gets settled and ready for a picture.
 */
using System.Reflection;

namespace Coilnest.Playtest;

/// <summary>One picture of the gallery.</summary>
public sealed record Scene(string Name, Action<Driver> Arrange)
{
    /// <summary>Game seconds for the opening animations to end.</summary>
    private const float SettlingTime = 0.6f;

    /// <summary>
    /// A marked method must fit Action&lt;Driver&gt;, or CreateDelegate throws and the list is
    /// never built. Ordinal order does not depend on the machine's culture.
    /// </summary>
    public static IReadOnlyList<Scene> All { get; } =
    [
        .. typeof(Scene).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static))
            .Where(method => method.IsDefined(typeof(SceneAttribute)))
            .Select(method => new Scene(method.Name, method.CreateDelegate<Action<Driver>>()))
            .OrderBy(scene => scene.Name, StringComparer.Ordinal),
    ];

    /// <summary>A new game that shows this scene.</summary>
    public Driver Show(Language language = Language.English)
    {
        var game = LivedIn.Start(language: language);
        try
        {
            Arrange(game);
            game.Wait(SettlingTime);
            return game;
        }
        catch
        {
            // Only a game that is returned belongs to the caller; after a failed arrangement it is
            // disposed of here.
            game.Dispose();
            throw;
        }
    }
}
