/*
 * Holds string lists for the situations of a head, without the FacePath of the newer form.
 */
namespace Coilnest.Game;

/// <summary>The older form of <see cref="ZKNewExpressionInfo"/>.</summary>
public sealed class ZKExpressionInfo : ZKModelBase
{
    public string[] Idle { get; init; } = [];
    public string[] Eat { get; init; } = [];
    public string[] Dead { get; init; } = [];
    public string[] KillingSpree { get; init; } = [];
    public string[] Masticate { get; init; } = [];
    public string[] Kill { get; init; } = [];
    /// <summary>
    /// A list here, where the newer form has the single TailPath.
    /// </summary>
    public string[] Tail { get; init; } = [];
}
