namespace Coilnest.Game;

/// <summary>Payloads of <see cref="Notice.ShowAchievementTip"/>; each is also the key of its text.</summary>
public static class AchievementTips
{
    public const int FirstKill = 2121;
    public const int KillStreak = 2122;
}
