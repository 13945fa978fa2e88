namespace Coilnest.Game;

/// <summary>Names that the game and its host have agreed on.</summary>
public static class ZKConstant
{
    /// <summary>The names of the custom actions that a host knows.</summary>
    public static class ActionName
    {
        public const string AdBlocking = "AdBlocking";
        public const string CMPPolicy = "CMPPolicy";
        public const string ExitGame = "ExitGame";
        public const string GetDeviceLevel = "GetDeviceLevel";
        public const string GetLeaderboardPlayIcon = "GetLeaderboardPlayIcon";
        public const string GotoReview = "GotoReview";
        public const string JoinQQGroup = "JoinQQGroup";
        public const string LeaderboardScores = "LeaderboardScores";
        public const string LoadCurrentPlayerScore = "LoadCurrentPlayerScore";
        public const string LoadPlayerCenteredScores = "LoadPlayerCenteredScores";
        public const string LoadSnapshot = "LoadSnapshot";
        public const string LoadTopScores = "LoadTopScores";
        public const string LocalNotification = "LocalNotification";
        public const string LogNormal = "LogNormal";
        public const string LogPerfStart = "LogPerfStart";
        public const string LogPerfStop = "LogPerfStop";
        public const string MoreGame = "MoreGame";
        public const string Personal = "Personal";
        public const string PrivacyPolicy = "PrivacyPolicy";
        public const string RealName = "RealName";
        public const string ResolvedSnapshot = "ResolvedSnapshot";
        public const string ShowSavedGamesUI = "ShowSavedGamesUI";
        public const string ShowSplashStatus = "ShowSplashStatus";
        public const string SubmitScore = "SubmitScore";
        public const string WriteSnapshot = "WriteSnapshot";

        // The host really spells this one with a small first letter.
        public const string CopyTextToClipboard = "copyTextToClipboard";
    }
}
