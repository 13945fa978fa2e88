using System.Diagnostics.CodeAnalysis;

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

    /// <summary>"01:02:05" for 3,725 seconds. The hours may run past two digits.</summary>
    public static string ToTimeStr(this int seconds) => $"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}";

    /// <summary>Rounds away from zero: 2.3 gives 3, and -2.3 gives -3.</summary>
    public static int ToIntLarger(this float x) => (int)MathF.CopySign(MathF.Ceiling(MathF.Abs(x)), x);
}
