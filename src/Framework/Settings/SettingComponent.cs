using System.Globalization;
using System.Text.Json;

namespace Coilnest.Framework;

/// <summary>
/// All of the player's state: texts by key, which hold single values or whole records. It is read when the store is
/// made, and whatever changes reaches the disk within <see cref="AutosaveSeconds"/>.
/// </summary>
public sealed partial class SettingComponent : FrameworkComponent
{
    /// <summary>Behind the key of a record that could not be read, it names the copy of its text.</summary>
    public const string UnreadableSuffix = ".unreadable";

    private readonly Dictionary<string, string> _settings;

    /// <param name="dataFolder">Where the save lies. It is made by the first write.</param>
    /// <param name="disk">What writes the save, if not the real file system.</param>
    /// <param name="clock">What times the autosave, if not the system's clock.</param>
    public SettingComponent(string dataFolder, IDisk? disk = null, TimeProvider? clock = null)
    {
        _clock = clock ?? TimeProvider.System;
        _lastSave = _clock.GetTimestamp();
        _file = new SettingsFile(dataFolder, disk ?? new Disk());
        _settings = _file.Read();
    }

    public int Count => _settings.Count;

    public IReadOnlyCollection<string> GetAllSettingNames() => _settings.Keys;

    public bool HasSetting(string key) => _settings.ContainsKey(key);

    public bool RemoveSetting(string key)
    {
        _isChanged |= HasSetting(key);
        return _settings.Remove(key);
    }

    public void RemoveAllSettings()
    {
        _isChanged = true;
        _settings.Clear();
    }

    public string GetString(string key, string defaultValue = "") => _settings.GetValueOrDefault(key, defaultValue);

    public void SetString(string key, string value)
    {
        _isChanged |= _settings.GetValueOrDefault(key) != value;
        _settings[key] = value;
    }

    public int GetInt(string key, int defaultValue = 0) => GetNumber(key, defaultValue);

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public float GetFloat(string key, float defaultValue = 0) => GetNumber(key, defaultValue);

    public void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public bool GetBool(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) != 0;

    public void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    /// <summary>The stored record, or a new one when it is missing or unreadable.</summary>
    public T GetObject<T>(string key) where T : new() => GetObject(key, () => new T());

    /// <summary>The stored record, or what <paramref name="create"/> gives when it is missing or unreadable.</summary>
    public T GetObject<T>(string key, Func<T> create)
    {
        if (!_settings.TryGetValue(key, out var json))
            return create();

        try
        {
            return RecordJson.Read<T>(json);
        }
        catch (JsonException e)
        {
            Log.Warning($"The record '{key}' is unreadable and starts afresh. Its text is kept. {e.Message}");
            SetString(key + UnreadableSuffix, json);
            RemoveSetting(key);
            return create();
        }
    }

    /// <summary>Stores the record as it is now. See <see cref="RecordJson"/> for the members that count.</summary>
    public void SetObject(string key, object record) => SetString(key, RecordJson.Write(record));

    private T GetNumber<T>(string key, T defaultValue) where T : struct, INumber<T> =>
        T.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) && T.IsFinite(value)
            ? value
            : defaultValue;
}
