namespace Coilnest.Game;

/// <summary>Listens to the log: errors go to the host as crash reports, and every line may go to a file.</summary>
public sealed class ZKLogHelper
{
    private readonly CrashReport _report;
    private readonly StreamWriter? _file;
    private bool _isReporting;

    private ZKLogHelper(CrashReport report, StreamWriter? file) => (_report, _file) = (report, file);

    public delegate void CrashReport(string name, string reason, string stackTrace);

    /// <summary>
    /// Listens until the application shuts down: errors go to the platform, and every line goes to this run's log file
    /// when the build asks for one.
    /// </summary>
    public static void LogMessageReceived()
    {
        var file = GameEntryBase.ZKConfig.IsLogLocalWriter ? InitFileStream() : null;
        Listen(file, GameEntryBase.Platform.RecordCustomException);
    }

    /// <summary>Opens this run's log file in the data folder; none when it cannot be made.</summary>
    public static StreamWriter? InitFileStream() => OpenFile(EnginePathExtension.Combine(
        GameEntry.DataFolder, $"Coilnest_Log_{Time.Clock.GetLocalNow():yyyy-MM-dd-HH-mm-ss}.txt"));

    /// <summary>Listens until the application shuts down, with the caller's file and report.</summary>
    /// <param name="file">Where every line goes; none for no file.</param>
    public static void Listen(StreamWriter? file, CrashReport report)
    {
        var helper = new ZKLogHelper(report, file);
        Log.Written += helper.OnWritten;
        AppScope.OnReset(helper.Stop);
    }

    /// <summary>Creates the file, replacing one of that name; none, and a warning, when it cannot be made.</summary>
    public static StreamWriter? OpenFile(string path)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path) ?? ".");

            // Unbuffered, so that a crash loses no line and closing has nothing left to fail on.
            var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
            return new StreamWriter(stream) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Going on without a log file: {e.Message}");
            return null;
        }
    }

    private void OnWritten(LogEntry entry)
    {
        var message = entry.Exception is { } cause ? $"{cause.GetType().Name}: {entry.Message}" : entry.Message;
        var stackTrace = entry.Exception?.StackTrace ?? "";
        if (entry.Level == LogLevel.Error && !_isReporting)
            Report(message, stackTrace);

        try
        {
            _file?.WriteLine($"{message}\n{stackTrace}");
        }
        catch (IOException)
        {
            // There is nowhere to say that the log cannot be written.
        }
    }

    private void Report(string message, string stackTrace)
    {
        var (name, reason) = ZKString.GetMessageParts(message);
        _isReporting = true;
        Log.Guard(() => _report(name, reason, stackTrace));
        _isReporting = false;
    }

    private void Stop()
    {
        Log.Written -= OnWritten;
        _file?.Dispose();
    }
}
