namespace Coilnest.Game;

/// <summary>What a row of the language list shows.</summary>
/// <param name="mId">The language.</param>
/// <param name="mSelect">Whether it is the language in force.</param>
/// <param name="mIconPath">The row's picture, which the list does not show.</param>
/// <param name="mName">The language's name for itself.</param>
public readonly record struct LanguageItemData(int mId, bool mSelect, string mIconPath, string mName);
