namespace Coilnest.Game;

/// <summary>A loose parameter.</summary>
public sealed class ZKParamInfo : ZKModelBase
{
    public string Value { get; init; } = "";
}
