namespace Coilnest.Game;

/// <summary>The steps of the lobby tutorial, named after what is to be done next. The numbers are stored.</summary>
public enum GuideStep
{
    Done = -1,
    LeaveResults = 6,
    OpenNest = 7,
    Hatch = 8,
    Collect = 9,
    OpenMuseum = 10,
    EquipSkin = 11,
    SkinEquipped = 12,
    LeaveMuseum = 13,
    StartPlaying = 14,
}
