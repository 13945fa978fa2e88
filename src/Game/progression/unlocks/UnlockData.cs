namespace Coilnest.Game;

/// <summary>The stored features that need no announcement any more.</summary>
public sealed class UnlockData
{
    public List<int> ItemList { get; set; } = [];
}
