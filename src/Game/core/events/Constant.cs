namespace Coilnest.Game;

/// <summary>Numbers that the whole game shares. Every file sees the channels without a prefix.</summary>
public static partial class Constant
{
    /// <summary>The channels of <see cref="ZKNotification"/>. Their keys are in <see cref="Notice"/>.</summary>
    public static class Notification
    {
        public const int EventId_Guide = 5000;
        public const int EventId_Home = 6000;
        public const int EventId_Prop = 6003;
        public const int EventId_Battle = 6004;
        public const int EventId_SevenDayTaskId = 6005;
        public const int EventId_Skin = 6006;
        public const int EventId_Merge = 6007;
        public const int EventId_Purchase = 6008;
        public const int EventId_Reward = 6009;
        public const int EventId_Setting = 7000;
        public const int EventId_RefreshBuff = 7001;
        public const int EventId_MiniMap = 7002;

        /// <summary>A badge count changed. There is no key; the payload is the badge id.</summary>
        public const int EventId_RefreshRedData = 8001;

        public const int EventId_SkinMasterReward = 8002;
        public const int EventId_Challenge = 9000;

        /// <summary>Heard by every form.</summary>
        public const int EventId_Forms = 90000;
    }
}
