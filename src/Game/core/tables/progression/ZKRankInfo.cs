namespace Coilnest.Game;

/// <summary>A league of the ranking ladder.</summary>
public sealed class ZKRankInfo : ZKModelBase
{
    public int RankLevel { get; init; }

    public string RankName { get; init; } = "";

    /// <summary>Score that reaches the league.</summary>
    public int RankScore { get; init; }

    /// <summary>Scores below this belong to the league.</summary>
    public int RankMaxScore { get; init; }

    /// <summary>A reward string.</summary>
    public string OrdinaryReward { get; init; } = "";

    /// <summary>Skin ids, separated by "|".</summary>
    public string AdvancedReward { get; init; } = "";

    public bool IsShow { get; init; }

    public int TicketsScore { get; init; }

    /// <summary>Lowest starting score of a rival.</summary>
    public int StartMinScore { get; init; }

    /// <summary>Highest starting score of a rival.</summary>
    public int StartMaxScore { get; init; }

    /// <summary>Least that a rival gains in a step.</summary>
    public int AddMinScore { get; init; }

    /// <summary>Most that a rival gains in a step.</summary>
    public int AddMaxScore { get; init; }

    /// <summary>Draw weights of the temperaments in the first Survival stage, and so on below.</summary>
    public int[] RankAI1 { get; init; } = [];

    public int[] RankAI2 { get; init; } = [];

    public int[] RankAI3 { get; init; } = [];

    public int[] RankAI4 { get; init; } = [];

    public int[] RankAI5 { get; init; } = [];

    public int RankAICount => Stages.Length;

    private int[][] Stages => [RankAI1, RankAI2, RankAI3, RankAI4, RankAI5];

    /// <summary>The weights of a stage, counted from 1.</summary>
    public int[] GetRankAI(int id) => NumberedColumns.At(Stages, id - 1, "GetRankAI with invalid id", id);

    public int[] GetRankAIAt(int index) => NumberedColumns.At(Stages, index, "GetRankAIAt with invalid index", index);
}
