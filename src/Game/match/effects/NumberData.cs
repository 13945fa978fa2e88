namespace Coilnest.Game;

/// <summary>What a floating number is shown with.</summary>
public sealed class NumberData(int typeId, string hintStr, Vector2 worldPos, float times) : EntityData(typeId)
{
    public string HintStr => hintStr;

    /// <summary>The point of the arena that it starts from.</summary>
    public Vector2 WorldPos => worldPos;

    /// <summary>Above 1, it flies that many times as far.</summary>
    public float Times => times;
}
