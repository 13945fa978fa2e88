namespace Coilnest.Game;

/// <summary>A card of <see cref="CurrencyRewardForm"/>: a reward card that moves into the row it is dealt to.</summary>
public sealed class CurrencyRewardItem(Node node) : RewardItem(node)
{
    public CurrencyRewardStruct mData { get; private set; }

    /// <summary>Moves the card into its row, and deals it out there at the row's own scale.</summary>
    /// <param name="data">A <see cref="CurrencyRewardStruct"/>.</param>
    public override void SetData(object? data)
    {
        mData = (CurrencyRewardStruct)data!;
        Node.SetParent(mData.mParent);
        SetData(mData.mGoodData, icon: "", scale: 1);
    }
}
