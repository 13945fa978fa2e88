namespace Coilnest.Game.Tests;

/// <summary>A Java host that writes down its calls, one line each, and answers what it has been told to.</summary>
public sealed class HostRecorder : IHostCalls
{
    public List<string> Calls { get; } = [];

    public Func<string, object?[], object?> Answer { get; set; } = (_, _) => null;

    public object New(string className, string signature, params object?[] args) =>
        Record(className, "<init>", signature, args);

    public object? Call(object target, string method, string signature, params object?[] args) =>
        Record("object", method, signature, args);

    public object? CallStatic(string className, string method, string signature, params object?[] args)
    {
        Record(className, method, signature, args);
        return Answer(method, args);
    }

    /// <summary>The calls since the last time this was asked.</summary>
    public string[] Take()
    {
        string[] calls = [.. Calls];
        Calls.Clear();
        return calls;
    }

    private string Record(string owner, string method, string signature, object?[] args)
    {
        var shown = args.Select(arg => arg is object[] array ? $"[{array.Length}]" : arg);
        var shortSignature = signature.Replace("Ljava/lang/String;", "S");
        Calls.Add($"{owner} {method}{shortSignature} {string.Join('|', shown)}".TrimEnd());
        return $"#{Calls.Count}";
    }
}
