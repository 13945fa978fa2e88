namespace Coilnest.Playtest;

/// <summary>How good a player the pilot imitates.</summary>
/// <param name="ReactionSteps">How old the picture is that it acts on.</param>
/// <param name="AimError">The most degrees by which its hand misses the course.</param>
/// <param name="GlanceSeconds">How long it looks away, at the ranking or the map, every now and then.</param>
/// <param name="Daring">The share of the time in which it tries to cut others off.</param>
public sealed record PilotSkill(int ReactionSteps, float AimError, float GlanceSeconds, float Daring)
{
    public static PilotSkill Decent { get; } = new(ReactionSteps: 15, AimError: 8, GlanceSeconds: 0.4f, Daring: 0.5f);

    public static PilotSkill Beginner { get; } =
        new(ReactionSteps: 24, AimError: 16, GlanceSeconds: 0.7f, Daring: 0.25f);
}
