using System.Globalization;

namespace Coilnest.Framework;

/// <summary>
/// Where the settings store keeps its values, and how it writes them down. The store hands every operation to one
/// helper, chosen by the build; all of them write through <see cref="SettingsFile"/>, so that a save is whole or
/// not made at all.
/// </summary>
public abstract class SettingHelperBase
{
    private readonly Lock _gate = new();

    protected SettingHelperBase(SettingsFile file) => File = file;

    /// <summary>The number of settings; -1 where the values cannot be counted.</summary>
    public abstract int Count { get; }

    protected SettingsFile File { get; }

    /// <summary>Name to text, as the last <see cref="Load"/> and every change since have left it.</summary>
    protected Dictionary<string, string> Values { get; private set; } = [];

    /// <summary>The helper named in the build, or the settings file with the framework's JSON when none is.</summary>
    public static SettingHelperBase Create(string? name, string folder, IDisk disk) => name switch
    {
        nameof(DefaultSettingHelper) => new DefaultSettingHelper(folder, disk),
        nameof(PreferenceSettingHelper) => new PreferenceSettingHelper(folder, disk),
        nameof(PreferenceSettingJsonHelper) => new PreferenceSettingJsonHelper(folder, disk),
        null or "" or nameof(DefaultSettingJsonHelper) => new DefaultSettingJsonHelper(folder, disk),
        _ => Unknown(name, folder, disk),
    };

    /// <summary>Reads what was saved. A save that cannot be read is set aside, and the one before it is used.</summary>
    public bool Load()
    {
        lock (_gate)
            Values = File.Read();
        return true;
    }

    /// <summary>Writes the values now. False, with a warning, when the disk refused; later saves try again.</summary>
    public bool Save()
    {
        try
        {
            Write(Snapshot());
            return true;
        }
        catch (Exception e) when (SettingsFile.IsDiskFailure(e))
        {
            Log.Warning($"Save settings failure with exception '{e.Message}'.");
            return false;
        }
    }

    /// <summary>A copy of the values, for <see cref="Write"/> to take to another thread.</summary>
    public KeyValuePair<string, string>[] Snapshot() => [.. Values];

    /// <exception cref="IOException">The disk refused; the save on it is still whole.</exception>
    public void Write(KeyValuePair<string, string>[] settings)
    {
        lock (_gate)
            File.Write(settings);
    }

    public abstract string[] GetAllSettingNames();

    /// <summary>Fills the list with the names, after emptying it.</summary>
    public abstract void GetAllSettingNames(List<string> results);

    public bool HasSetting(string name) => Values.ContainsKey(name);

    /// <summary>True when there was such a setting.</summary>
    public bool RemoveSetting(string name) => Values.Remove(name);

    public void RemoveAllSettings() => Values.Clear();

    public string GetString(string name, string defaultValue = "") => Values.GetValueOrDefault(name, defaultValue);

    public void SetString(string name, string value) => Values[name] = value;

    public int GetInt(string name, int defaultValue = 0) => GetNumber(name, defaultValue);

    public void SetInt(string name, int value) => SetString(name, value.ToString(CultureInfo.InvariantCulture));

    public float GetFloat(string name, float defaultValue = 0) => GetNumber(name, defaultValue);

    public void SetFloat(string name, float value) => SetString(name, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>Kept as a whole number, of which any but 0 reads as true.</summary>
    public bool GetBool(string name, bool defaultValue = false) => GetInt(name, defaultValue ? 1 : 0) != 0;

    public void SetBool(string name, bool value) => SetInt(name, value ? 1 : 0);

    /// <summary>Stores a record as the text of its state; <see cref="RecordJson"/> says which members count.</summary>
    public void SetObject(string name, object record) => SetString(name, RecordJson.Write(record));

    /// <summary>The stored record.</summary>
    /// <exception cref="System.Text.Json.JsonException">The setting is missing or holds no such record.</exception>
    public object GetObject(Type type, string name) => RecordJson.Read(type, GetString(name));

    /// <summary>The stored record, or <paramref name="defaultValue"/> when there is no such setting.</summary>
    /// <exception cref="System.Text.Json.JsonException">The setting holds no such record.</exception>
    public object? GetObject(Type type, string name, object? defaultValue) =>
        HasSetting(name) ? GetObject(type, name) : defaultValue;

    /// <summary>The stored record, or a new one when there is no such setting.</summary>
    /// <exception cref="System.Text.Json.JsonException">The setting holds no such record.</exception>
    public T GetObject<T>(string name) where T : new() => GetObject(name, new T());

    /// <summary>The stored record, or <paramref name="defaultValue"/> when there is no such setting.</summary>
    /// <exception cref="System.Text.Json.JsonException">The setting holds no such record.</exception>
    public T GetObject<T>(string name, T defaultValue) =>
        HasSetting(name) ? (T)GetObject(typeof(T), name) : defaultValue;

    private static DefaultSettingJsonHelper Unknown(string name, string folder, IDisk disk)
    {
        Log.Warning($"There is no settings helper '{name}'; the settings file is used.");
        return new(folder, disk);
    }

    private T GetNumber<T>(string name, T defaultValue) where T : struct, INumber<T> =>
        T.TryParse(GetString(name), CultureInfo.InvariantCulture, out var value) && T.IsFinite(value)
            ? value
            : defaultValue;
}
