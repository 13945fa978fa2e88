using System.Text.Json;

namespace Coilnest.Framework;

/// <summary>
/// The save on disk: one JSON object from key to text. Whenever writing stops, what is read next is a whole save,
/// the old one or the new.
/// </summary>
/// <param name="fileName">The save's name; its spare, its draft and unreadable copies are named after it.</param>
public sealed class SettingsFile(string folder, IDisk disk, string fileName = SettingsFile.FileName)
{
    public const string FileName = "settings.json";

    private readonly string _stem = Path.Combine(folder, Path.GetFileNameWithoutExtension(fileName));
    private readonly string _current = Path.Combine(folder, fileName);
    private readonly string _previous = Path.Combine(folder, Path.ChangeExtension(fileName, ".previous.json"));
    private readonly string _draft = Path.Combine(folder, Path.ChangeExtension(fileName, ".draft.json"));

    /// <summary>Files that could neither be read nor moved away. They may be good, so nothing replaces them.</summary>
    private readonly HashSet<string> _untouchable = [];

    /// <summary>The newest save that can be read, or nothing. Unreadable files are kept under other names.</summary>
    public Dictionary<string, string> Read() => TryRead(_current) ?? TryRead(_previous) ?? [];

    /// <summary>Writes beside the save, then swaps the names, so that the save before it stays as a spare.</summary>
    public void Write(IEnumerable<KeyValuePair<string, string>> settings)
    {
        foreach (var path in _untouchable.ToArray())
            SetAside(path);

        disk.Write(_draft, Serialize(settings));
        if (File.Exists(_current))
            disk.Move(_current, _previous);

        disk.Move(_draft, _current);
    }

    public static bool IsDiskFailure(Exception e) => e is IOException or UnauthorizedAccessException;

    private Dictionary<string, string>? TryRead(string path)
    {
        if (!File.Exists(path))
            return null;

        try
        {
            return Deserialize(File.ReadAllText(path));
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException || IsDiskFailure(e))
        {
            Log.Warning($"Load settings failure with exception '{e.Message}'.");
            TrySetAside(path);
            return null;
        }
    }

    private void TrySetAside(string path)
    {
        try
        {
            SetAside(path);
        }
        catch (Exception e) when (IsDiskFailure(e))
        {
            _untouchable.Add(path);
        }
    }

    private void SetAside(string path)
    {
        var freeName = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{_stem}.unreadable-{number}.json")
            .First(name => !File.Exists(name));
        if (File.Exists(path))
            disk.Move(path, freeName);

        _untouchable.Remove(path);
    }

    private static Dictionary<string, string> Deserialize(string json)
    {
        using var document = JsonDocument.Parse(json);
        var settings = new Dictionary<string, string>();

        // A value that is not text, as a hand may write it, stands for its JSON.
        foreach (var member in document.RootElement.EnumerateObject())
        {
            settings[member.Name] = member.Value.ValueKind == JsonValueKind.String
                ? member.Value.ToString()
                : member.Value.GetRawText();
        }

        return settings;
    }

    private static byte[] Serialize(IEnumerable<KeyValuePair<string, string>> settings)
    {
        using var bytes = new MemoryStream();
        var options = new JsonWriterOptions { Indented = true, Encoder = MapperJsonHelper.Options.Encoder };
        using var json = new Utf8JsonWriter(bytes, options);
        json.WriteStartObject();
        foreach (var (key, text) in settings)
            json.WriteString(key, text);

        json.WriteEndObject();
        json.Flush();
        return bytes.ToArray();
    }
}
