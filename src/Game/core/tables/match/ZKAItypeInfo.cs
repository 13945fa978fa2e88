namespace Coilnest.Game;

/// <summary>A temperament of computer snakes. Weight lists elsewhere go by the position of these rows.</summary>
public sealed class ZKAItypeInfo : ZKModelBase
{
    public string AIType { get; init; } = "";

    /// <summary>Updates between two searches for enemies and food.</summary>
    public int FindInterval { get; init; }

    /// <summary>The snake dodges a body nearer than this times its own scale.</summary>
    public float AvoidDis { get; init; }

    /// <summary>A dodging snake also boosts when the body is nearer than this times its scale.</summary>
    public float AcceleratDis { get; init; }

    /// <summary>Updates between two dodge checks.</summary>
    public int DodgeInterval { get; init; }

    /// <summary>1 when the snake boosts towards food that the player dropped.</summary>
    public int IsSpeedup { get; init; }

    /// <summary>Draw weight in a mode that has no score brackets.</summary>
    public int Weight0 { get; init; }

    public int Weight1 { get; init; }

    public int Weight2 { get; init; }

    /// <summary>Draw weight in a team match.</summary>
    public int WeightTeam { get; init; }

    public int WeightCount => Weights.Length;

    private int[] Weights => [Weight0, Weight1, Weight2];

    /// <summary>The weight with this number in its name.</summary>
    public int GetWeight(int id) => NumberedColumns.At(Weights, id, "GetWeight with invalid id", id);

    public int GetWeightAt(int index) => NumberedColumns.At(Weights, index, "GetWeightAt with invalid index", index);
}
