/*
 * Checks the route of a log entry from ZKDebug or Log to the file and to the report callback, and
 * how message formats are filled in. xUnit creates the class anew for each test case, so the
 * stage, the temporary folder and the list of reports are fresh each time, and Dispose removes the
 * folder.
 */
namespace Coilnest.Game.Tests;

/// <summary>What reaches the log file, and what reaches the host.</summary>
public sealed class LoggingTests : IDisposable
{
    private readonly Stage _stage = new(TimeProvider.System, seed: 1);
    private readonly string _folder = Directory.CreateTempSubdirectory("coilnest-").FullName;
    private readonly List<(string Name, string Reason)> _reports = [];

    public void Dispose()
    {
        _stage.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void OnlyErrorsAreWrittenUntilTheSwitchIsOnAndOnlyTheyAreReported()
    {
        var isOn = false;
        // The switch is passed as a function, so setting isOn later takes effect without another
        // call.
        ZKDebug.EnableWhen(() => isOn);
        ZKLogHelper.Listen(ZKLogHelper.OpenFile(Path.Join(_folder, "run.txt")), Report);

        ZKDebug.LogWarning("unseen");
        ZKDebug.Error("broken");
        isOn = true;
        ZKDebug.LogDR("expected {0}", 1);
        ZKDebug.LogD("unfilled {0}", null);
        Log.Exception(new FormatException("line 3: bad"));
        AppScope.Reset();

        // The two messages logged with the switch on reach the file but not this list. An error
        // logged as plain text is reported under the name "Exception", a thrown type under its
        // own.
        Assert.Equal([("Exception", "[ZK] broken"), ("FormatException", "line 3: bad")], _reports);
        Assert.Equal(
            ["[ZK] broken", "[ZK] expected 1", "[ZK] unfilled {0}", "FormatException: line 3: bad"],
            File.ReadAllLines(Directory.GetFiles(_folder).Single()).Where(line => line.Length > 0));
    }

    [Fact]
    public void ReportsGoOnWithoutALogFileAndDoNotReportThemselves()
    {
        // A file stands where the path expects a folder, so run.txt cannot be created inside it.
        var notAFolder = Path.Combine(_folder, "file");
        File.WriteAllText(notAFolder, "");
        ZKLogHelper.Listen(ZKLogHelper.OpenFile(Path.Join(notAFolder, "run.txt")), (name, reason, stackTrace) =>
        {
            Report(name, reason, stackTrace);
            // The reason is recorded before the throw. If this failure were reported in turn, the
            // list would hold more than the two errors below.
            throw new InvalidOperationException("The host is gone.");
        });

        Log.Error("first");
        Log.Error("second");

        Assert.Equal(["first", "second"], _reports.Select(report => report.Reason));
    }

    /// <summary>
    /// Filling stops at the first null, so "x", null, "z" leaves {1} and {2} in place and ignores
    /// the "z". With no leading argument the format comes back untouched, doubled braces included;
    /// once one is filled, "{{{0}}}" becomes "{x}" while {1:F1} stays as written.
    /// </summary>
    [Theory]
    [InlineData("{0}-{1}-{2}", "x", null, "z", "x-{1}-{2}")]
    [InlineData("{0}-{1}-{2}", "x", "y", "z", "x-y-z")]
    [InlineData("{{{0}}} {1:F1}", null, 2.5, null, "{{{0}}} {1:F1}")]
    [InlineData("{{{0}}} {1:F1}", "x", null, null, "{x} {1:F1}")]
    public void OnlyTheLeadingArgumentsThatAreGivenAreFilledIn(
        string format, object? a0, object? a1, object? a2, string message) =>
        Assert.Equal(message, ZKDebug.GetMessage(format, a0, a1, a2));

    private void Report(string name, string reason, string stackTrace) => _reports.Add((name, reason));
}
