using System.Diagnostics.CodeAnalysis;

namespace Coilnest.Game;

/// <summary>Small conveniences for texts.</summary>
public static class ZKStringExt
{
    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? text) => string.IsNullOrEmpty(text);

    public static string RemoveWhitespace(this string text) => string.Concat(text.Where(c => !char.IsWhiteSpace(c)));
}
