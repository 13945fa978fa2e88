namespace Coilnest.Game;

/// <summary>How a talent is coloured, described and named to analytics.</summary>
public static class TalentLook
{
    public static Hue HueOf(int id) => TraitsOf(id).Hue;

    public static string EventName(int id) => $"upgrade_{TraitsOf(id).Name}";

    /// <summary>What the talent does at a value, which stands out in colour.</summary>
    public static string Describe(ZKTalentInfo info, float value) =>
        Texts.Get(info.Des, FormattableString.Invariant($"<color=#FF6622>{value}</color>"));

    private static (string Name, Hue Hue) TraitsOf(int id) => id switch
    {
        Talents.Speed => ("accelerate", Hue.Blue),
        Talents.Vision => ("visibility", Hue.Violet),
        Talents.ScoreMultiplier => ("multiplier", Hue.Pink),
        Talents.Magnet => ("magnet", Hue.Teal),
        Talents.Turning => ("mobility", Hue.Orange),
        Talents.HatchTime => ("hatch", Hue.Blue),
        Talents.MatchReward => ("reward", Hue.Violet),
        Talents.Nutrient => ("nutrition", Hue.Teal),
        _ => ("", Hue.Blue),
    };
}
