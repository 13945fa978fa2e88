using System.Diagnostics.CodeAnalysis;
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

    private readonly SettingHelperBase _helper;

    /// <param name="dataFolder">Where the save lies. It is made by the first write.</param>
    /// <param name="disk">What writes the save, if not the real file system.</param>
    /// <param name="clock">What times the autosave, if not the system's clock.</param>
    public SettingComponent(string dataFolder, IDisk? disk = null, TimeProvider? clock = null)
        : this(new DefaultSettingJsonHelper(dataFolder, disk ?? new Disk()), clock)
    {
    }

    /// <param name="helper">Where the values live.</param>
    /// <param name="clock">What times the autosave, if not the system's clock.</param>
    public SettingComponent(SettingHelperBase helper, TimeProvider? clock = null)
    {
        _clock = clock ?? TimeProvider.System;
        _lastSave = _clock.GetTimestamp();
        _helper = helper;
        _helper.Load();
    }

    /// <inheritdoc cref="SettingHelperBase.Count"/>
    public int Count => _helper.Count;

    public string[] GetAllSettingNames() => _helper.GetAllSettingNames();

    /// <inheritdoc cref="SettingHelperBase.GetAllSettingNames(List{string})"/>
    public void GetAllSettingNames(List<string> results) => _helper.GetAllSettingNames(results);

    public bool HasSetting(string key) => _helper.HasSetting(key);

    public bool RemoveSetting(string key)
    {
        bool removed = _helper.RemoveSetting(key);
        _isChanged |= removed;
        return removed;
    }

    public void RemoveAllSettings()
    {
        _isChanged = true;
        _helper.RemoveAllSettings();
    }

    public string GetString(string key, string defaultValue = "") => _helper.GetString(key, defaultValue);

    public void SetString(string key, string value)
    {
        _isChanged |= !HasSetting(key) || GetString(key) != value;
        _helper.SetString(key, value);
    }

    public int GetInt(string key, int defaultValue = 0) => _helper.GetInt(key, defaultValue);

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public float GetFloat(string key, float defaultValue = 0) => _helper.GetFloat(key, defaultValue);

    public void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public bool GetBool(string key, bool defaultValue = false) => _helper.GetBool(key, defaultValue);

    public void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    /// <summary>The stored record, or a new one when it is missing or unreadable.</summary>
    public T GetObject<T>(string key) where T : new() => GetObject(key, () => new T());

    /// <summary>The stored record, or what <paramref name="create"/> gives when it is missing or unreadable.</summary>
    public T GetObject<T>(string key, Func<T> create) =>
        TryRead(typeof(T), key, out var record) ? (T)record : create();

    /// <summary>The stored record, or <paramref name="defaultValue"/> when it is missing or unreadable.</summary>
    public T GetObject<T>(string key, T defaultValue) =>
        TryRead(typeof(T), key, out var record) ? (T)record : defaultValue;

    /// <summary>The stored record, or null when it is missing or unreadable.</summary>
    public object? GetObject(Type type, string key) => GetObject(type, key, null);

    /// <summary>The stored record, or <paramref name="defaultValue"/> when it is missing or unreadable.</summary>
    public object? GetObject(Type type, string key, object? defaultValue) =>
        TryRead(type, key, out var record) ? record : defaultValue;

    /// <summary>Stores the record as it is now. See <see cref="RecordJson"/> for the members that count.</summary>
    public void SetObject(string key, object record)
    {
        string? before = HasSetting(key) ? GetString(key) : null;
        _helper.SetObject(key, record);
        _isChanged |= before != GetString(key);
    }

    private bool TryRead(Type type, string key, [NotNullWhen(true)] out object? record)
    {
        record = null;
        if (!HasSetting(key))
            return false;

        string json = GetString(key);
        try
        {
            record = _helper.GetObject(type, key);
            return true;
        }
        catch (JsonException e)
        {
            Log.Warning($"The record '{key}' is unreadable and starts afresh. Its text is kept. {e.Message}");
            SetString(key + UnreadableSuffix, json);
            RemoveSetting(key);
            return false;
        }
    }
}
