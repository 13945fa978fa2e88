namespace Coilnest.Game;

/// <summary>The priorities of queued pop-ups; a higher one opens first.</summary>
public static class PopUpPriority
{
    public const int Usual = 5;
    public const int SignIn = 6;
    public const int FirstWeekPack = 7;
    public const int Unlock = 8;
    public const int MergeUpgrade = 10;
    public const int Reward = 15;
}
