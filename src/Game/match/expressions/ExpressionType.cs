namespace Coilnest.Game;

/// <summary>The poses that a face can hold. Each is named after its clip.</summary>
public enum ExpressionType
{
    NormalExpression,
    Eat,
    Angry,
    Hit1,
    Hit2,
    KillingSpree,
    Masticate,
    Sarcasm,
    Vectory,
}
