/*
 * Splits the words after the verb once, in the constructor, into plain arguments and options, and
 * lets the verb decide which options exist. Values stay text until a caller asks for them, so a
 * malformed number shows up only then. Mistakes in the words end in the same exception, which
 * carries the verb's usage line.
 */
using System.Globalization;

namespace Coilnest.Playtest;

/// <summary>What follows the verb on the command line: plain arguments, and "--name value" options.</summary>
internal sealed class Arguments
{
    private readonly List<string> _positional = [];
    private readonly Dictionary<string, string> _options = [];
    private readonly Verb _verb;

    public Arguments(Verb verb, string[] words)
    {
        _verb = verb;
        for (var i = 0; i < words.Length; i++)
        {
            // An option takes the next word whatever it looks like, and ++i skips that word. A
            // repeated option keeps its last value.
            if (!words[i].StartsWith("--", StringComparison.Ordinal))
                _positional.Add(words[i]);
            else if (verb.Accepts(words[i]) && i + 1 < words.Length)
                _options[words[i]] = words[++i];
            else
                throw UsageError();
        }
    }

    public string Positional(int index) => _positional.ElementAtOrDefault(index) ?? throw UsageError();

    public string? Option(string name) => _options.GetValueOrDefault(name);

    public T Option<T>(string name, T fallback) where T : IParsable<T>
    {
        if (Option(name) is not { } text)
            return fallback;
        // Only an absent option yields the fallback; text that does not parse is a usage error.
        // The invariant culture makes "1.5" mean the same on each machine.
        return T.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : throw UsageError();
    }

    /// <summary>The set-up that the common options ask for.</summary>
    public DriverOptions DriverOptions()
    {
        // A fresh record supplies the fallbacks, so the defaults are stated in one place. The
        // config option names a file, but Config receives its text.
        var defaults = new DriverOptions();
        return defaults with
        {
            DataFolder = Option("--data"),
            Seed = Option("--seed", defaults.Seed),
            Now = Option("--now", defaults.Now),
            Config = Option("--config") is { } file ? File.ReadAllText(file) : null,
        };
    }

    private PlaytestException UsageError() => new($"Usage: playtest {_verb.Usage}");
}
