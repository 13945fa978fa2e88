namespace Coilnest.Game;

public static partial class Constant
{
    /// <summary>Settings keys as the progression screens name them; see <see cref="SettingKeys"/>.</summary>
    public static class DataKey
    {
        public const string ChallengeTaskStatusData = SettingKeys.ChallengeTaskStatusData;
        public const string TurnTableSpinsTime = SettingKeys.TurnTableSpinsTime;
    }
}
