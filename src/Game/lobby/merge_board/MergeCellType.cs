namespace Coilnest.Game;

/// <summary>What a board cell holds when it holds no snake: the ids below 1 of <see cref="MergeCellData"/>.</summary>
public enum MergeCellType
{
    Default = MergeCellData.Empty,
    Lock = MergeCellData.Locked,

    /// <summary>The yellow box, which opens by itself.</summary>
    NormalEgg = MergeCellData.Egg,

    /// <summary>The purple box, which opens into five snakes.</summary>
    AdEgg = MergeCellData.ChargedEgg,
}
