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

    public static ShowBottomHintEventArgs Create(HintType hintType)
    {
        var args = ReferencePool.Acquire<ShowBottomHintEventArgs>();
        args.hintType = hintType;
        return args;
    }
}
