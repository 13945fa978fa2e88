namespace Coilnest.Game;

/// <summary>An animated head: the clips to draw from in each situation.</summary>
public sealed class ZKNewExpressionInfo : ZKModelBase
{
    public string[] Idle { get; init; } = [];

    public string[] Eat { get; init; } = [];

    public string[] Dead { get; init; } = [];

    public string[] KillingSpree { get; init; } = [];

    public string[] Masticate { get; init; } = [];

    public string[] Kill { get; init; } = [];

    /// <summary>Template of the tail, empty for none.</summary>
    public string TailPath { get; init; } = "";

    /// <summary>Template of the head.</summary>
    public string FacePath { get; init; } = "";
}
