namespace Coilnest.Playtest;

/// <summary>One thing that the tool can do.</summary>
/// <param name="Usage">Its name, its arguments and, in square brackets, every option that it accepts.</param>
internal sealed record Verb(string Usage, Action<Arguments> Run)
{
    public string Name => Usage.Split(' ')[0];

    /// <summary>Whether the game's info lines are left out, because they would bury what the verb prints.</summary>
    public bool IsQuiet { get; init; }

    /// <summary>
    /// Whether the game's log goes to a file, whose path is printed once, rather than to the terminal, where the
    /// figures that the verb prints should stand alone.
    /// </summary>
    public bool LogsToFile { get; init; }

    public bool Accepts(string option) => Usage.Contains($"[{option} ");
}
