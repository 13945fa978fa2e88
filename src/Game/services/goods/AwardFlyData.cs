namespace Coilnest.Game;

/// <summary>The argument of a form that grants rewards: its subject, and whether icons may fly.</summary>
public sealed record AwardFlyData(object? UserData, bool CanFlyAni);
