namespace Coilnest.Game;

/// <summary>What the game knows about its network.</summary>
public enum EnumNetWorkState
{
    None = -1,
    No = 0,
    Wifi = 1,
    Mobile = 2,

    /// <summary>The device has a network, but the connectivity probe could not get through.</summary>
    AloneAPPNotNet = 3,
}
