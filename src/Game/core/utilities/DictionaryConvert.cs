namespace Coilnest.Game;

/// <summary>Questions to a map that may be missing.</summary>
public static class DictionaryConvert
{
    public static bool containsKey<TKey, TValue>(IReadOnlyDictionary<TKey, TValue>? map, TKey key) =>
        map is not null && map.ContainsKey(key);
}
