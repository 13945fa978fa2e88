using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Coilnest.Playtest;

/// <summary>
/// The display that the window figures are measured on: the one the tool was started on, or else a virtual one of
/// its own, which ends with it.
/// </summary>
internal sealed class VirtualDisplay : IDisposable
{
    private const int FirstNumber = 90;
    private const int LastNumber = 160;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly Process? _server;

    private VirtualDisplay(Process? server) => _server = server;

    public static VirtualDisplay Open()
    {
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return new(null);

        for (int number = FirstNumber; number <= LastNumber; number++)
        {
            if (IsTaken(number) || TryStart(number) is not { } server)
                continue;
            SetDisplay($":{number}");
            return new(server);
        }

        throw new PlaytestException("There is no display, and no virtual one (Xvfb) could be started.");
    }

    public void Dispose()
    {
        if (_server is not { HasExited: false })
            return;
        _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
        SetDisplay(null);
    }

    /// <summary>
    /// Tells the process and the window library which display to use. The runtime keeps its own copy of the
    /// environment, which native code does not see.
    /// </summary>
    private static void SetDisplay(string? display)
    {
        Environment.SetEnvironmentVariable("DISPLAY", display);
        _ = display == null ? UnsetEnvironment("DISPLAY") : SetEnvironment("DISPLAY", display, overwrite: 1);
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetEnvironment(string name, string value, int overwrite);

    [DllImport("libc", EntryPoint = "unsetenv")]
    private static extern int UnsetEnvironment(string name);

    /// <summary>
    /// Whether a running server holds the display. What a server that was killed left behind is cleared, or its
    /// numbers would run out.
    /// </summary>
    private static bool IsTaken(int number)
    {
        string lockFile = $"/tmp/.X{number}-lock";
        if (!File.Exists(lockFile))
            return false;
        if (!int.TryParse(File.ReadAllText(lockFile).Trim(), out int pid) || IsRunning(pid))
            return true;

        File.Delete(lockFile);
        File.Delete($"/tmp/.X11-unix/X{number}");
        return false;
    }

    private static bool IsRunning(int pid)
    {
        try
        {
            using var process = Process.GetProcessById(pid);
            return !process.HasExited;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    private static Process? TryStart(int number)
    {
        Process? server;
        try
        {
            server = Process.Start(new ProcessStartInfo("Xvfb")
            {
                ArgumentList = { $":{number}", "-screen", "0", "1920x1080x24", "-nolisten", "tcp", "-noreset" },
                RedirectStandardError = true,
            });
        }
        catch (System.ComponentModel.Win32Exception)
        {
            throw new PlaytestException("The window figures need a display, or Xvfb to make one.");
        }

        if (server == null)
            return null;
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();

        var waited = Stopwatch.StartNew();
        while (waited.Elapsed < Patience && !server.HasExited)
        {
            if (File.Exists($"/tmp/.X11-unix/X{number}"))
                return server;
            Thread.Sleep(50);
        }

        if (!server.HasExited)
            server.Kill();
        server.Dispose();
        return null;
    }
}
