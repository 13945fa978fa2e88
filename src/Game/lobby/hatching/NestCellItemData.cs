namespace Coilnest.Game;

/// <summary>What a nest holds. The numbers are stored.</summary>
public enum NestState
{
    Locked = -1,
    Empty = 0,

    /// <summary>An egg, counting down or finished.</summary>
    Egg = 1,
}

/// <summary>One stored nest. Its times follow the local wall clock, so eggs ripen while the game is closed.</summary>
public sealed class NestCellItemData
{
    /// <summary>The nest's position in <see cref="HatchEggData.CellItemDataList"/>.</summary>
    public int Index { get; set; }

    public NestState NestState { get; set; }

    public EggQualityType EggQuality { get; set; }

    /// <summary>The egg's whole hatch time, in seconds.</summary>
    public float CostTime { get; set; }

    public int CostNutrient { get; set; }

    public DateTime StartHatchTime { get; set; }

    public DateTime EndHatchTime { get; set; }

    /// <summary>The seconds left that the nest's view showed when it opened the hatch pop-up.</summary>
    public float HatchTimer { get; set; }
}
