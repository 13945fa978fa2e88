namespace Coilnest.Game;

/// <summary>Listens to the log: errors go to the host as crash reports, and every line may go to a file.</summary>
public sealed class ZKLogHelper
{
    private readonly CrashReport _report;
    private readonly StreamWriter? _file;
    private bool _isReporting;

    private ZKLogHelper(CrashReport report, StreamWriter? file) => (_report, _file) = (report, file);

    public delegate void CrashReport(string name, string reason, string stackTrace);

    /// <summary>Listens until the application shuts down.</summary>
    /// <param name="logFolder">Where this run's log file goes; null for no file.</param>
    public static void LogMessageReceived(string? logFolder, CrashReport report)
    {
        var helper = new ZKLogHelper(report, logFolder is null ? null : InitFileStream(logFolder));
        Log.Written += helper.OnWritten;
        AppScope.OnReset(helper.Stop);
    }

    private static StreamWriter? InitFileStream(string folder)
    {
        var name = $"Coilnest_Log_{Time.Clock.GetLocalNow():yyyy-MM-dd-HH-mm-ss}.txt";
        var path = EnginePathExtension.Combine(folder, name);
        try
        {
            Directory.CreateDirectory(folder);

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
