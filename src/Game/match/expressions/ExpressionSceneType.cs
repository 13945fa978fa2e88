namespace Coilnest.Game;

/// <summary>The situations that a face reacts to.</summary>
public enum ExpressionSceneType
{
    Idle,
    Kill,
    KillingSpree,
    Dead,
    Eat,
    Masticate,
    Tail,
}
