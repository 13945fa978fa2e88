/*
 * Splits a line at white space and converts its words by position, throwing a FormatException for
 * a missing or malformed argument, which Script answers with the command's usage.
 */
using System.Globalization;

namespace Coilnest.Playtest;

/// <summary>One line of a script, as its command sees it: the arguments, the game, and where to print.</summary>
public sealed class ScriptLine(string text, Driver game, TextWriter output)
{
    /// <summary>
    /// Word 0 is the command, so the text must not be blank; Script skips blank lines beforehand.
    /// </summary>
    private readonly string[] _words = text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    public Driver Game => game;

    public TextWriter Output => output;

    public string Command => _words[0];

    /// <summary>Everything after the command, spaces included.</summary>
    public string Rest => text.Trim()[Command.Length..].TrimStart();

    /// <summary>
    /// For "tap 10 20" there are three words, so Has(1) is true and Has(2) is false.
    /// </summary>
    public bool Has(int argument) => argument + 1 < _words.Length;

    public string Word(int argument) => Has(argument) ? _words[argument + 1] : throw new FormatException();

    public float Number(int argument) => float.Parse(Word(argument), CultureInfo.InvariantCulture);

    public bool IsOn(int argument) => Word(argument) switch
    {
        "on" => true,
        "off" => false,
        _ => throw new FormatException(),
    };

    /// <summary>
    /// TryParse also accepts numbers, so IsDefined is needed to turn down one that no member has.
    /// </summary>
    public T Choice<T>(int argument) where T : struct, Enum =>
        Enum.TryParse(Word(argument), ignoreCase: true, out T value) && Enum.IsDefined(value)
            ? value
            : throw new FormatException();

    public Vector2 Point(int argument) => new(Number(argument), Number(argument + 1));
}
