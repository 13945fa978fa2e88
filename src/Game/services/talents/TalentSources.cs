namespace Coilnest.Game;

/// <summary>The bits that say how a talent pick came about.</summary>
public static class TalentSources
{
    public const int Free = 0;
    public const int Paid = 1;
    public const int Rerolled = 2;
}
