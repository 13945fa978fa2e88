namespace Coilnest.Game;

/// <summary>What a hint at the bottom of the match display celebrates.</summary>
public enum HintType
{
    Score,
    Kill,
    TopTen,
    GetDiamond,
    GetToken,
}

/// <summary>Asks the match display for a hint.</summary>
public sealed class ShowBottomHintEventArgs : ValueEventArgs<ShowBottomHintEventArgs, HintType>
{
    public HintType hintType => Value;

    /// <summary>The snake that earned the hint. The player's snake leaves it 0.</summary>
    public int EntityID { get; set; }
}
