namespace Coilnest.Game;

/// <summary>What a floating number is shown with. It goes back to its pool when the number is hidden.</summary>
public sealed class NumberData : EntityData
{
    /// <summary>The form that the number floats over.</summary>
    public Node? mParent => ParentTransform;

    /// <summary>A size of its own; a number takes the size of its template.</summary>
    public Vector2 mScale { get; }

    public string HintStr { get; private set; } = "";

    /// <summary>The point of the arena that it starts from.</summary>
    public Vector2 WorldPos { get; private set; }

    /// <summary>Above 1, it flies that many times as far.</summary>
    public float Times { get; private set; }

    public static NumberData Create(int typeId, Node parent, string hintStr, Vector2 worldPos, float times)
    {
        var data = ReferencePool.Acquire<NumberData>();
        data.Fill(EntityExtensionBase.GenerateSerialId(), typeId);
        (data.ParentTransform, data.HintStr, data.WorldPos, data.Times) = (parent, hintStr, worldPos, times);
        return data;
    }
}
