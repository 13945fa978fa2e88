namespace Coilnest.Game;

/// <summary>A card of <see cref="CurrencyRewardForm"/>: a reward card that moves into the row it is dealt to.</summary>
public sealed class CurrencyRewardItem(Node node) : RewardItem(node)
{
    public CurrencyRewardStruct mData { get; private set; }

    /// <param name="data">A <see cref="CurrencyRewardStruct"/>.</param>
    public override void SetData(object? data)
    {
        mData = (CurrencyRewardStruct)data!;
        Node.SetParent(mData.mParent);
        base.SetData(mData.mGoodData);
    }
}
