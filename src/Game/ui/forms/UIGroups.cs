namespace Coilnest.Game;

/// <summary>The form groups.</summary>
public static class UIGroups
{
    /// <summary>The step in sort order from one group to the next.</summary>
    public const int DepthFactor = 10000;

    public const string First = "First";
    public const string Second = "Second";

    /// <summary>Holds one form at a time, and refuses a second.</summary>
    public const string Third = "Third";

    public const string Top = "Top";

    /// <summary>The names from depth 0 upwards.</summary>
    public static IReadOnlyList<string> ByDepth { get; } = [First, Second, Third, Top];
}
