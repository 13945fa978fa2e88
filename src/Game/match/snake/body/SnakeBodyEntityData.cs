namespace Coilnest.Game;

/// <summary>What a segment shown as an entity of its own would be shown with: far off stage until it is placed.</summary>
public sealed class SnakeBodyEntityData : EntityData
{
    private static readonly Vector2 Offstage = new(-1000, -1000);

    public SnakeBodyEntityData(int typeId, Node parent) : base(typeId) => (ParentTransform, Position) = (parent, Offstage);
}
