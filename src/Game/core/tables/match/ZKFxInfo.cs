namespace Coilnest.Game;

/// <summary>The template of an effect.</summary>
public sealed class ZKFxInfo : ZKModelBase
{
    public string AssetsPath { get; init; } = "";
}
