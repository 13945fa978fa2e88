namespace Coilnest.Game;

/// <summary>A box's reward has been taken; nothing sends it.</summary>
public sealed class GetBoxRewardEventArgs : GameEventArgs<GetBoxRewardEventArgs>
{
    public static GetBoxRewardEventArgs Create() => ReferencePool.Acquire<GetBoxRewardEventArgs>();
}
