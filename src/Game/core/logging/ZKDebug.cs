using System.Globalization;
using System.Text.RegularExpressions;

namespace Coilnest.Game;

/// <summary>The game's logging front. Only <see cref="Error"/> writes while the debug switch is off.</summary>
public static partial class ZKDebug
{
    private const string ShowAllLog = "ShowAllLog";
    private const string ErrorColor = "FF0008";
    private const string InfoColor = "3CE310";
    private const string DebugColor = "FFCC00";

    private static readonly Scoped<Func<bool>?> Switch = new();

    /// <summary>
    /// Whether every line is written: when the build shows all lines or the host is a debug one. It is asked for every
    /// line, since the host may turn it on at any time, and it is off until both are in the registry.
    /// </summary>
    public static bool IsDeBug() => Switch.Value is { } isOn
        ? isOn()
        : GameEntryBase.Find<ZKConfigComponent>() is { } config
            && GameEntryBase.Find<PlatformComponentBase>() is { } host
            && (config.CustomBool(ShowAllLog) || host.IsDebug);

    /// <summary>Decides the debug switch in place of the build and the host, where neither is there.</summary>
    public static void EnableWhen(Func<bool> isOn) => Switch.Value = isOn;

    /// <param name="colorStr">Six hexadecimal digits that mark the kind of line for a reader; not written.</param>
    public static void Log(string message, string? colorStr = null, string? stackTrace = null)
    {
        if (IsDeBug())
            Engine.Log.Info(Line(message, stackTrace));
    }

    public static void Info(string message) => Log(message);

    /// <inheritdoc cref="Log"/>
    public static void Info(string message, string colorStr, string? stackTrace) => Log(message, colorStr, stackTrace);

    public static void Info(string tag, string message) => Log($"{tag}={message}");

    public static void LogWarning(string message, string? stackTrace = null)
    {
        if (IsDeBug())
            Engine.Log.Warning(Line(message, stackTrace));
    }

    /// <summary>A failure that the game expects. It is written as information, so the host gets no report.</summary>
    public static void LogError(string message, string? stackTrace = null) => Log(message, ErrorColor, stackTrace);

    /// <summary>Always written, and reported to the host.</summary>
    public static void Error(string message, string? stackTrace = null) => Engine.Log.Error(Line(message, stackTrace));

    /// <summary><see cref="Log"/> with a format that is only filled in while the switch is on.</summary>
    public static void LogD(string format, object? a0 = null, object? a1 = null, object? a2 = null, object? a3 = null)
    {
        if (IsDeBug())
            Log(GetMessage(format, a0, a1, a2, a3), DebugColor);
    }

    /// <summary>Information with a format that is only filled in while the switch is on.</summary>
    public static void LogI(string format, object? a0 = null, object? a1 = null, object? a2 = null, object? a3 = null)
    {
        if (IsDeBug())
            Info(GetMessage(format, a0, a1, a2, a3), InfoColor, null);
    }

    /// <summary><see cref="LogError"/> with a format that is only filled in while the switch is on.</summary>
    public static void LogDR(string format, object? a0 = null, object? a1 = null, object? a2 = null, object? a3 = null)
    {
        if (IsDeBug())
            LogError(GetMessage(format, a0, a1, a2, a3));
    }

    /// <summary><see cref="Error"/> with a format, but only while the switch is on.</summary>
    public static void LogEST(
        string? stackTrace, string format, object? a0 = null, object? a1 = null, object? a2 = null)
    {
        if (IsDeBug())
            Error(GetMessage(format, a0, a1, a2), stackTrace);
    }

    /// <summary>
    /// The format filled with its leading arguments that are given: a missing one ends the run, so with a0 and a2
    /// given and a1 missing only {0} is filled. Places past the run stay as written rather than failing the line,
    /// and with no argument the text is no format at all: it may be JSON, with braces of its own.
    /// </summary>
    public static string GetMessage(
        string format, object? a0 = null, object? a1 = null, object? a2 = null, object? a3 = null)
    {
        var count = a0 is null ? 0 : a1 is null ? 1 : a2 is null ? 2 : a3 is null ? 3 : 4;
        return count == 0 ? format : ZKString.Format(KeepPlacesFrom(format, count), a0, a1, a2, a3);
    }

    // Escapes every place whose argument is missing, so that formatting writes it as it stands.
    private static string KeepPlacesFrom(string format, int count) => Place().Replace(format, match =>
        match.Groups["index"] is { Success: true } index
        && int.Parse(index.Value, CultureInfo.InvariantCulture) >= count
            ? $"{{{match.Value}}}"
            : match.Value);

    [GeneratedRegex(@"\{\{|\}\}|\{(?<index>\d+)[^{}]*\}")]
    private static partial Regex Place();

    private static string Line(string message, string? stackTrace = null) =>
        string.IsNullOrEmpty(stackTrace) ? $"[ZK] {message}" : $"[ZK] {message} \n \n{stackTrace}";
}
