namespace Coilnest.Game;

/// <summary>One burst of flying goods: how many icons, which picture, and which goods they stand for.</summary>
/// <param name="mCount">The number of icons.</param>
/// <param name="mIcon">The picture, as "atlas/sprite".</param>
/// <param name="mPropType">The goods id.</param>
public sealed record CoinEffectData(int mCount, string mIcon, int mPropType);
