namespace Coilnest.Game;

/// <summary>The game's logging front. Only <see cref="Error"/> writes while the debug switch is off.</summary>
public static class ZKDebug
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
        : GameEntryBase.Find<ZKConfigComponent>() is { } config && GameEntryBase.Find<PlatformComponent>() is { } host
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
    public static void LogD(string format, params ReadOnlySpan<object?> args)
    {
        if (IsDeBug())
            Log(GetMessage(format, args), DebugColor);
    }

    /// <summary>Information with a format that is only filled in while the switch is on.</summary>
    public static void LogI(string format, params ReadOnlySpan<object?> args)
    {
        if (IsDeBug())
            Info(GetMessage(format, args), InfoColor, null);
    }

    /// <summary><see cref="LogError"/> with a format that is only filled in while the switch is on.</summary>
    public static void LogDR(string format, params ReadOnlySpan<object?> args)
    {
        if (IsDeBug())
            LogError(GetMessage(format, args));
    }

    /// <summary><see cref="Error"/> with a format, but only while the switch is on.</summary>
    public static void LogEST(string? stackTrace, string format, params ReadOnlySpan<object?> args)
    {
        if (IsDeBug())
            Error(GetMessage(format, args), stackTrace);
    }

    // Without arguments the text is no format: it may be JSON, with braces of its own.
    private static string GetMessage(string format, ReadOnlySpan<object?> args) =>
        args.IsEmpty ? format : ZKString.Format(format, args);

    private static string Line(string message, string? stackTrace = null) =>
        string.IsNullOrEmpty(stackTrace) ? $"[ZK] {message}" : $"[ZK] {message} \n \n{stackTrace}";
}
