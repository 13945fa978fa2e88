namespace Coilnest.Game;

/// <summary>The quality of an egg and of the skins that it can hatch into.</summary>
public enum EggQualityType
{
    None,
    White,
    Green,
    Blue,
    Purple,
    Yellow,
    Count,
}
