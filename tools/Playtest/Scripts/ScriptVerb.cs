namespace Coilnest.Playtest;

/// <summary>The verb "script": plays a script file, or standard input, from the launch on.</summary>
internal static class ScriptVerb
{
    public static void Run(Arguments arguments)
    {
        var file = arguments.Positional(0);
        using var script = file == "-" ? Console.In : File.OpenText(file);
        using var game = Driver.Launch(arguments.DriverOptions() with { EntersGame = true });
        Script.Run(game, script, Console.Out);
    }
}
