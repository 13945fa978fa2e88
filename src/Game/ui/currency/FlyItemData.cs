namespace Coilnest.Game;

/// <summary>A request to <see cref="FlyItemForm"/>.</summary>
/// <param name="StartPos">Where the icons appear on the screen.</param>
/// <param name="EndPos">Where they fly to.</param>
/// <param name="Id">The icon: <see cref="Gems"/>, <see cref="Coins"/> or a goods id.</param>
/// <param name="Count">How many fly.</param>
/// <param name="OnReach">Called when the first arrives.</param>
/// <param name="OnFinish">Called when the last has.</param>
public sealed record FlyItemData(
    Vector2 StartPos, Vector2 EndPos, int Id, int Count, Action? OnReach = null, Action? OnFinish = null)
{
    public const int Gems = 1;
    public const int Coins = 2;

    public int GoodsId => Id switch { Gems => PropType.Diamond, Coins => PropType.SecondIncome, _ => Id };
}
