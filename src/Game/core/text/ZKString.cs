using System.Globalization;
using System.Text.RegularExpressions;

namespace Coilnest.Game;

/// <summary>Formats texts, and takes error messages and stack traces apart for crash reports.</summary>
public static partial class ZKString
{
    private const string FrameArgsRegex = @"\s?\(.*\)";
    private const string FrameRegexWithoutFileInfo = @"(?<class>[^\s]+)\.(?<method>[^\s\.]+)" + FrameArgsRegex;

    private const string FrameRegexWithFileInfo = FrameRegexWithoutFileInfo + @" .*[/|\\](?<file>.+):(?<line>\d+)";

    private const string FilenameUnknownString = "<filename unknown>";

    /// <summary>Where a stack trace breaks into frames: at the system's line ends, and at a bare line feed.</summary>
    private static readonly string[] StringDelimiters = [Environment.NewLine, "\n"];

    public static string Format(string format, params ReadOnlySpan<object?> args) =>
        string.Format(CultureInfo.InvariantCulture, format, args);

    /// <summary>Splits "Name: reason" at its first colon. A message without one is an "Exception".</summary>
    public static (string Name, string Reason) GetMessageParts(string message) =>
        message.Split(':', 2, StringSplitOptions.TrimEntries) is [var name, var reason]
            ? (name, reason)
            : ("Exception", message.Trim());

    /// <summary>The frames of a stack trace, each with the keys "class", "method", "file" and "line".</summary>
    public static Dictionary<string, string>[] ParseStackTraceString(string text)
    {
        var lines = text.Split(StringDelimiters, StringSplitOptions.None);
        var sample = lines[lines.Length < 3 ? 0 : 1];
        var pattern = Array.Find([WithFileInfo(), WithoutFileInfo()], regex => regex.Count(sample) == 1);
        return pattern is null
            ? []
            : [.. lines.Select(line => ParseFrameString(pattern, line)).OfType<Dictionary<string, string>>()];
    }

    /// <summary>One frame of a stack trace; null when the line is no frame.</summary>
    public static Dictionary<string, string>? ParseFrameString(Regex pattern, string line)
    {
        if (pattern.Match(line) is not { Success: true } match)
            return null;

        var type = match.Groups["class"].Value;
        var hasFile = match.Groups["file"] is { Success: true, Value: not FilenameUnknownString };
        return new()
        {
            ["class"] = type,
            ["method"] = match.Groups["method"].Value,
            ["file"] = hasFile ? match.Groups["file"].Value : type,
            ["line"] = hasFile ? match.Groups["line"].Value : "0",
        };
    }

    [GeneratedRegex(FrameRegexWithFileInfo)]
    private static partial Regex WithFileInfo();

    [GeneratedRegex(FrameRegexWithoutFileInfo)]
    private static partial Regex WithoutFileInfo();
}
