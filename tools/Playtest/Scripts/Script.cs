/*
 * Reads a script to its end and, for each line, builds a ScriptLine, finds the command by its
 * first word and calls its delegate, which parses the arguments and drives the game. A
 * FormatException from the parsing becomes the command's usage, and the outer Run then adds the
 * line's number and text. The first line that fails ends the script.
 */
namespace Coilnest.Playtest;

/// <summary>Runs a script: one command a line. Blank lines and those that start with "#" are skipped.</summary>
public static class Script
{
    /// <summary>
    /// Arguments count from zero after the command's name: "drag 10 20 30 40" reads Point(0) as
    /// (10, 20) and Point(2) as (30, 40). The click command takes all that follows the form as the
    /// node, so a node's path may contain spaces.
    /// </summary>
    public static IReadOnlyList<ScriptCommand> Commands { get; } =
    [
        new("wait SECONDS", line => line.Game.Wait(line.Number(0))),
        new("until FORM [SECONDS]",
            line => line.Game.Until(line.Word(0), line.Has(1) ? line.Number(1) : Driver.DefaultPatience)),
        new("click FORM NODE", line => line.Game.Click(line.Word(0), line.Rest[line.Word(0).Length..].Trim())),
        new("tap X Y", line => line.Game.Tap(line.Point(0))),
        new("drag X Y X Y", line => line.Game.Drag(line.Point(0), line.Point(2))),
        new("key NAME", line => line.Game.Key(line.Word(0))),
        new("type TEXT", line => line.Game.Type(line.Rest)),
        new("match MODE", line => line.Game.StartMatch(line.Choice<GameMode>(0))),
        new("steer DEGREES", line => line.Game.Steer(line.Number(0))),
        new("boost on|off", line => line.Game.Boost(line.IsOn(0))),
        new("pilot on|off", line => line.Game.PilotOn = line.IsOn(0)),
        new("skip SECONDS", line => line.Game.Skip(line.Number(0))),
        new("break", line => line.Game.SitOutBreak()),
        new("restart", line => line.Game.Restart()),
        new("forms", line => line.Output.WriteLine(string.Join(' ', line.Game.Forms))),
        new("texts FORM", PrintTexts),
        new("setting KEY", line => line.Output.WriteLine(line.Game.Setting(line.Word(0)))),
        new("shot FILE.png", line => line.Game.Shot(line.Rest)),
    ];

    /// <exception cref="PlaytestException">A line failed; the message names it.</exception>
    public static void Run(Driver game, TextReader script, TextWriter output)
    {
        // The number also rises for skipped lines, as continue still runs the increment, so it
        // matches the line in the file.
        for (var number = 1; script.ReadLine()?.Trim() is { } text; number++)
        {
            if (text.Length == 0 || text.StartsWith('#'))
                continue;
            try
            {
                Run(new ScriptLine(text, game, output));
            }
            catch (PlaytestException failure)
            {
                throw new PlaytestException($"line {number}, '{text}': {failure.Message}");
            }
        }
    }

    private static void Run(ScriptLine line)
    {
        // The comparison is case-sensitive: "Wait" does not find "wait".
        var command = Commands.FirstOrDefault(command => command.Name == line.Command)
            ?? throw new PlaytestException("There is no such command.");
        try
        {
            command.Run(line);
        }
        catch (FormatException)
        {
            throw new PlaytestException($"Usage: {command.Usage}");
        }
    }

    private static void PrintTexts(ScriptLine line)
    {
        // Line breaks within a text become spaces, which keeps each node on one line of output.
        foreach (var (path, text) in line.Game.Texts(line.Word(0)))
            line.Output.WriteLine($"{path}: {text.ReplaceLineEndings(" ")}");
    }
}
