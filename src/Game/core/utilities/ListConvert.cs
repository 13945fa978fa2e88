namespace Coilnest.Game;

/// <summary>Copies of a list that may be missing.</summary>
public static class ListConvert
{
    public static List<T>? copy<T>(IEnumerable<T>? list) => list is null ? null : [.. list];
}
