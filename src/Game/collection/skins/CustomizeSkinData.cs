namespace Coilnest.Game;

/// <summary>A stored skin that the player composed from body colours.</summary>
public sealed class CustomizeSkinData
{
    /// <summary>-1 or below.</summary>
    public int mId { get; set; }

    /// <summary>Body colour ids, in the order of the segments.</summary>
    public List<int> mColorList { get; set; } = [];
}
