using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Coilnest.Game;

/// <summary>Small conveniences that the standard library lacks.</summary>
public static class BasicExtension
{
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IReadOnlyCollection<T>? items) =>
        items is null || items.Count == 0;

    /// <summary>Appends the item unless the list holds it.</summary>
    public static void AddNoDuplication<T>(this List<T> list, T item)
    {
        if (item is not null && !list.Contains(item))
            list.Add(item);
    }

    public static void AddNoDuplication<T>(this List<T> list, IEnumerable<T> other)
    {
        foreach (var item in other)
            list.AddNoDuplication(item);
    }

    public static bool TryRemove<T>(this List<T> list, T item) => list.Remove(item);

    public static bool TryRemoveAt<T>(this List<T> list, int index)
    {
        var exists = index >= 0 && index < list.Count;
        if (exists)
            list.RemoveAt(index);
        return exists;
    }

    /// <summary>Adds the value, or replaces the one stored when told to.</summary>
    public static void TryAdd<TKey, TValue>(
        this Dictionary<TKey, TValue> map, TKey key, TValue value, bool isOverride) where TKey : notnull
    {
        if (!map.TryAdd(key, value) && isOverride)
            map[key] = value;
    }

    public static bool TryRemove<TKey, TValue>(this Dictionary<TKey, TValue> map, TKey key) where TKey : notnull =>
        map.Remove(key);

    /// <summary>The stored value, or else the default, which can be stored in its place.</summary>
    public static TValue GetValueWithDefalt<TKey, TValue>(
        this Dictionary<TKey, TValue> map, TKey key, TValue defaultValue, bool addIfNotExist) where TKey : notnull
    {
        if (addIfNotExist)
            map.TryAdd(key, defaultValue);
        return map.GetValueOrDefault(key, defaultValue);
    }

    /// <summary>All elements, row by row.</summary>
    public static List<T> ToList<T>(this T[,] grid) => [.. grid.Cast<T>()];

    public static bool RandomBool() => Rng.Value > 0.5f;

    /// <summary>The nearest of two or more values; of two that are as near, the later.</summary>
    public static float GetCloser(this float x, params float[] values)
    {
        if (values.Length >= 2)
            return Enumerable.Reverse(values).MinBy(value => MathF.Abs(value - x));

        ZKDebug.LogWarning("获取更近的值失败，因为输入的参数小于2，无法比较");
        return x;
    }

    /// <summary>Replaces everything from the index on; null when the text has no such index.</summary>
    public static string? ReplaceAt(this string text, int index, string insert) =>
        index >= 0 && index < text.Length ? text[..index] + insert : null;

    /// <summary>Whether two date texts are the same, character for character.</summary>
    public static bool EqualsOfDateStr(this string a, string b) => string.Equals(a, b, StringComparison.Ordinal);

    /// <summary>"01:02:05" for 3,725 seconds. The hours may run past two digits.</summary>
    public static string ToTimeStr(this int seconds) => $"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}";

    /// <summary>Rounds away from zero: 2.3 gives 3, and -2.3 gives -3.</summary>
    public static int ToIntLarger(this float x) => (int)MathF.CopySign(MathF.Ceiling(MathF.Abs(x)), x);

    /// <summary>A date stored in the record as text; empty when there is none.</summary>
    public static string GetDateTimeStr(this ZKDictionaryData record, string key) => record.GetValue(key, "");

    /// <summary>Stores the date in the record as its short text.</summary>
    public static void SetValue(this ZKDictionaryData record, string key, DateTime date) =>
        record.SetValue(key, date.ToString("d", CultureInfo.InvariantCulture));
}
