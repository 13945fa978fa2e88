namespace Coilnest.Framework.Tests;

/// <summary>A running stage with an event bus. An error that the test does not expect fails it.</summary>
public abstract class ComponentTest : IDisposable
{
    protected ComponentTest()
    {
        Host = Stage.Root.Attach<ComponentHost>();
        Events = Host.Add(new EventComponent());
        Log.Written += OnLog;
    }

    protected Stage Stage { get; } = new(TimeProvider.System, seed: 1);

    protected ComponentHost Host { get; }

    protected EventComponent Events { get; }

    /// <summary>What has happened, in order.</summary>
    protected List<string> Trace { get; } = [];

    private List<string> Errors { get; } = [];

    public void Dispose()
    {
        Host.Shutdown();
        Stage.Dispose();
        Log.Written -= OnLog;
        Assert.Empty(Errors);
        GC.SuppressFinalize(this);
    }

    /// <summary>Checks what has happened since the last check.</summary>
    protected void AssertTrace(params string[] expected)
    {
        Assert.Equal(expected, Trace);
        Trace.Clear();
    }

    protected void AssertError(string text) => Assert.Equal(1, Errors.RemoveAll(error => error.Contains(text)));

    private void OnLog(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
            Errors.Add(entry.Message);
    }
}
