namespace Coilnest.Game;

/// <summary>The steps of the combine tutorial, named after what is to be done next. The numbers are stored.</summary>
public enum CombineGuideStep
{
    Done = -1,
    HatchFirst = 0,
    HatchSecond = 1,
    OpenMuseum = 2,
    OpenCombine = 3,
    Combine = 4,
    Collect = 5,
}
