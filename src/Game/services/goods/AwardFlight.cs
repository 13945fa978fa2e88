namespace Coilnest.Game;

/// <summary>A swarm of award icons.</summary>
/// <param name="Type">Which icon flies.</param>
/// <param name="StartPos">Where they appear on the screen.</param>
/// <param name="Size">The size of one icon.</param>
/// <param name="Count">How many icons there are.</param>
/// <param name="Interval">Seconds between two icons.</param>
/// <param name="CreateRadius">The width of the area over which they scatter.</param>
public sealed record AwardFlight(
    AwardType Type, Vector2 StartPos, Vector2 Size, int Count, float Interval, float CreateRadius)
{
    /// <summary>Seconds granted to the whole swarm.</summary>
    public float Duration { get; init; }

    /// <summary>Called as each icon ends.</summary>
    public Action? IntervalCallback { get; init; }

    public Action? FinishCallback { get; init; }
}
