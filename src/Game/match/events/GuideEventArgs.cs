namespace Coilnest.Game;

/// <summary>The steps of the first match's tutorial.</summary>
public enum GuideType
{
    Tip1 = 1,
    Tip2,
    Tip3,
    Tip4,
    Tip5,
}

/// <summary>The player has done what the tutorial waited for; it moves on to this tip.</summary>
public sealed class GuideEventArgs(GuideType guideType) : GameEventArgs<GuideEventArgs>
{
    public GuideType GuideType => guideType;
}
