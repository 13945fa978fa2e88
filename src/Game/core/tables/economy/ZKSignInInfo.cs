namespace Coilnest.Game;

/// <summary>A day of the sign-in calendar, from 1.</summary>
public sealed class ZKSignInInfo : ZKModelBase
{
    /// <summary>A reward string.</summary>
    public string Reward { get; init; } = "";

    /// <summary>Above 0, a skin granted with the day.</summary>
    public int Skin { get; init; }
}
