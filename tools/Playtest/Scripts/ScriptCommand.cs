namespace Coilnest.Playtest;

/// <summary>One command of a script.</summary>
/// <param name="Usage">Its name and its arguments; those in square brackets may be left out.</param>
public sealed record ScriptCommand(string Usage, Action<ScriptLine> Run)
{
    public string Name => Usage.Split(' ')[0];
}
