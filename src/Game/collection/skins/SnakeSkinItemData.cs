namespace Coilnest.Game;

/// <summary>The stored unlock progress and loan of a skin that is not owned yet.</summary>
public sealed class SnakeSkinItemData
{
    public int mId { get; set; }

    /// <summary>Steps taken towards the skin's cost.</summary>
    public int mCurrUnlockNum { get; set; }

    /// <summary>The end of the latest loan in epoch milliseconds, also when it has passed; 0 without one.</summary>
    public long mTryUseTime { get; set; }
}
