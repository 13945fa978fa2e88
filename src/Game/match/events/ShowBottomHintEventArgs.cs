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
public sealed class ShowBottomHintEventArgs : GameEventArgs<ShowBottomHintEventArgs>
{
    public HintType hintType { get; private set; }

    /// <summary>The snake that earned the hint. The player's snake leaves it 0.</summary>
    public int EntityID { get; set; }

    public static ShowBottomHintEventArgs Create(HintType hintType)
    {
        var args = ReferencePool.Acquire<ShowBottomHintEventArgs>();
        args.RestStatus(hintType);
        return args;
    }

    /// <summary>Gives an argument that is already at hand another hint.</summary>
    public void RestStatus(HintType type) => hintType = type;
}
