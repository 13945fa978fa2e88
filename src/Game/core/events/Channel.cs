namespace Coilnest.Game;

/// <summary>The channels of <see cref="ZKNotification"/>. Their keys are in <see cref="Notice"/>.</summary>
public static class Channel
{
    public const int Guide = 5000;
    public const int Home = 6000;
    public const int Prop = 6003;
    public const int Battle = 6004;
    public const int SevenDayTask = 6005;
    public const int Skin = 6006;
    public const int Merge = 6007;
    public const int Purchase = 6008;
    public const int Reward = 6009;
    public const int Setting = 7000;
    public const int RefreshBuff = 7001;
    public const int MiniMap = 7002;

    /// <summary>A badge count changed. There is no key; the payload is the badge id.</summary>
    public const int RefreshRedData = 8001;

    public const int SkinMasterReward = 8002;
    public const int Challenge = 9000;

    /// <summary>Heard by every form.</summary>
    public const int Forms = 90000;
}
