namespace Coilnest.Game;

/// <summary>What one card of <see cref="CurrencyRewardForm"/> shows: the sum of one goods, and its row.</summary>
public readonly record struct CurrencyRewardStruct(Node mParent, GoodsData mGoodData);
