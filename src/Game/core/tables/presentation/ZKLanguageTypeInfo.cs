namespace Coilnest.Game;

/// <summary>A language offered in the settings. The id is its <see cref="Language"/> value.</summary>
public sealed class ZKLanguageTypeInfo : ZKModelBase
{
    public string Icon { get; init; } = "";
    public string Name { get; init; } = "";
}
