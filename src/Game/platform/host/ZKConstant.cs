namespace Coilnest.Game;

/// <summary>Names that the game and its host have agreed on.</summary>
public static class ZKConstant
{
    /// <summary>The custom actions that a host knows. Each is spelt as its field, but for the login.</summary>
    public static class ActionName
    {
        public const string GotoReview = "GotoReview";
        public const string SubmitScore = "SubmitScore";
        public const string LeaderboardScores = "LeaderboardScores";
        public const string CopyTextToClipboard = "CopyTextToClipboard";
        public const string ExitGame = "ExitGame";
        public const string JoinQQGroup = "JoinQQGroup";
        public const string LoadTopScores = "LoadTopScores";
        public const string LoadCurrentPlayerScore = "LoadCurrentPlayerScore";
        public const string LoadPlayerCenteredScores = "LoadPlayerCenteredScores";
        public const string GetLeaderboardPlayIcon = "GetLeaderboardPlayIcon";
        public const string ShowSavedGamesUI = "ShowSavedGamesUI";
        public const string GPLogin = "Login";
        public const string WriteSnapshot = "WriteSnapshot";
        public const string ResolvedSnapshot = "ResolvedSnapshot";
        public const string LoadSnapshot = "LoadSnapshot";
        public const string LogNormal = "LogNormal";
        public const string LogEvent = "LogEvent";
        public const string LogPerfStart = "LogPerfStart";
        public const string LogPerfStop = "LogPerfStop";
        public const string LogException = "LogException";
        public const string LogExceptionStr = "LogExceptionStr";
        public const string LocalNotification = "LocalNotification";
        public const string PrivacyPolicy = "PrivacyPolicy";
        public const string GetDeviceLevel = "GetDeviceLevel";
        public const string AdBlocking = "AdBlocking";
        public const string CMPPolicy = "CMPPolicy";

        // Actions of the settings, the splash and the age check.
        public const string MoreGame = "MoreGame";
        public const string Personal = "Personal";
        public const string RealName = "RealName";
        public const string ShowSplashStatus = "ShowSplashStatus";
    }

    /// <summary>The fixed names of the game's code and folders.</summary>
    public static class Standard
    {
        public const string NameSpace = "ZK.Main";
        public const string FilePrefix = "ZK";
        public const string HFFilePrefix = "HF";
        public const string HFNameSpace = "ZK.Hotfix";
        public const string HotfixDll = "ZK.Hotfix.dll";
        public const string HotfixPdb = "ZK.Hotfix.pdb";
        public const string HotfixDllBytes = "ZK.Hotfix.dll.bytes";
        public const string HotfixPdbBytes = "ZK.Hotfix.pdb.bytes";
        public const string ZKHRuntimeDll = "ZKHRuntime.dll";
        public const string ZKHRuntimePdb = "ZKHRuntime.pdb";
        public const string ZKHRuntimeDllByte = "ZKHRuntime.dll.bytes";
        public const string ZKHRuntimePdbBytes = "ZKHRuntime.pdb.bytes";

        /// <summary>The root folder of the forms' pictures.</summary>
        public const string PATH_UI = "UI";

        /// <summary>The root folder of the modules' pictures.</summary>
        public const string PATH_Modules = "Modules";
    }
}
