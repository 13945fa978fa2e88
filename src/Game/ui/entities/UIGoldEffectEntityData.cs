namespace Coilnest.Game;

/// <summary>The flight of a <see cref="UIGoldEffectEntity"/>, between two places on the screen.</summary>
public class UIGoldEffectEntityData : EntityData
{
    /// <summary>The entity table's row of the flying reward.</summary>
    public const int RewardEffect = 9001;

    protected UIGoldEffectEntityData(int typeId, Vector2 pos, Vector2 targetPos, int depth, bool burst)
        : base(typeId) => (Position, TargetPos, Depth, Burst) = (pos, targetPos, depth, burst);

    public Vector2 TargetPos { get; }

    /// <summary>The sort order of the form that it flies over.</summary>
    public int Depth { get; }

    /// <summary>Whether it is flung out before it heads for the target.</summary>
    public bool Burst { get; }

    public static UIGoldEffectEntityData Create(int typeId, Vector2 pos, Vector2 targetPos, int depth, bool burst) =>
        new(typeId, pos, targetPos, depth, burst);
}
