namespace Coilnest.Game;

/// <summary>One line of the match's ranking: the player, or an opponent who may or may not be on the arena.</summary>
public sealed class FakeAIData : IComparable<FakeAIData>
{
    public FakeAIData()
    {
    }

    public FakeAIData(int id, string name, int score) => (ID, Name, Score) = (id, name, score);

    /// <summary>A record that starts the match with no gems and no tokens.</summary>
    public FakeAIData(int id, string name, int score, int team, int aiType, int skinId, bool isPlayer)
        : this(id, name, score) => (TeamType, AIType, SkinId, IsPlayer, Diamond, Token) =
        (team, aiType, skinId, isPlayer, 0, 0);

    public int ID { get; init; }

    public string Name { get; init; } = "";

    /// <summary>Written by the record's snake while there is one, and invented by the roster in between.</summary>
    public int Score { get; set; }

    /// <summary>Snakes of one team pass through each other. Outside TeamMode everybody is a team alone.</summary>
    public int TeamType { get; init; }

    public bool IsPlayer { get; init; }

    /// <summary>The temperament: a row of the behaviour table.</summary>
    public int AIType { get; set; }

    public int Rank { get; set; }

    public int Kill { get; set; }

    public int Diamond { get; set; }

    public int Token { get; set; }

    public int SkinId { get; init; }

    /// <summary>The best, and so the lowest, place of this match.</summary>
    public int MaxRank { get; set; }

    /// <summary>The player gave the match up from the pause dialog.</summary>
    public bool IsClickBackHome { get; set; }

    /// <param name="init">The first place of the match, which is also the best so far.</param>
    public void SetRank(int rank, bool init)
    {
        Rank = rank;
        MaxRank = init ? rank : Math.Min(MaxRank, rank);
        if (rank == 1 && IsPlayer && !init)
            TaskService.Instance.RefreshTaskProgress(TaskEvents.FirstPlace, 1);
    }

    /// <summary>Higher scores come first.</summary>
    public int CompareTo(FakeAIData? other) => other?.Score.CompareTo(Score) ?? -1;
}
