using System.Globalization;
using System.Text.Json.Serialization;

namespace Coilnest.Game;

/// <summary>A stored record of loose texts by key. Reading a key that is missing stores its default.</summary>
public sealed class ZKDictionaryData
{
    /// <summary>Key of the time of the last full-screen video request, in epoch milliseconds.</summary>
    public const string ShowInterstitial = "ShowInterstitial";

    private static readonly Scoped<ZKDictionaryData> Current =
        new(() => GameEntryBase.Setting.GetObject<ZKDictionaryData>(SettingKeys.DictionaryData));

    /// <summary>The record, read from the store on first use; setting it replaces it without writing it.</summary>
    public static ZKDictionaryData Instance
    {
        get => Current.Value;
        set => Current.Value = value;
    }

    [JsonInclude, JsonPropertyName("mList")]
    private List<ZKDictionary> Entries { get; } = [];

    public ZKDictionary? GetDictionary(string key) => Entries.Find(entry => entry.Key == key);

    public string GetValue(string key, string defaultValue)
    {
        if (GetDictionary(key) is { } entry)
            return entry.Value;

        AddData(new() { Key = key, Value = defaultValue }, isSave: true);
        return defaultValue;
    }

    public long GetLong(string key, long defaultValue) =>
        long.TryParse(GetValue(key, Text(defaultValue)), CultureInfo.InvariantCulture, out var value)
            ? value
            : defaultValue;

    public void SetValue(string key, long value) => SetValue(key, Text(value));

    /// <summary>Stores the value, adding the key first when the record has none.</summary>
    public void SetValue(string key, string value)
    {
        var entry = GetDictionary(key);
        if (entry == null)
            AddData(entry = new() { Key = key }, isSave: true);
        entry.Value = value;
        SaveData();
    }

    /// <summary>Adds an entry for a key that has none.</summary>
    /// <param name="isSave">Whether to write the record into the store at once.</param>
    public void AddData(ZKDictionary entry, bool isSave)
    {
        if (GetDictionary(entry.Key) != null)
            return;
        Entries.Add(entry);
        if (isSave)
            SaveData();
    }

    /// <summary>Writes the record into the store, which reaches the disk on its own next save.</summary>
    public void SaveData() => GameEntryBase.Setting.SetObject(SettingKeys.DictionaryData, this);

    private static string Text(long value) => value.ToString(CultureInfo.InvariantCulture);
}
