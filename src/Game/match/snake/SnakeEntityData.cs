namespace Coilnest.Game;

/// <summary>What something drawn at a snake's size is shown with.</summary>
public class SnakeEntityData(int typeId) : EntityData(typeId)
{
    public float Scale { get; set; } = 1;
}
