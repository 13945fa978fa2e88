namespace Coilnest.Game;

/// <summary>The base of every entity of the game: it appears where its <see cref="EntityData"/> says.</summary>
public abstract class Entity : EntityLogic
{
    protected override void OnShow(object? userData)
    {
        if (userData is not EntityData data)
        {
            Log.Error("Entity data is invalid.");
            return;
        }

        Node.Name = $"[Entity {Id}]";
        Node.Position = data.Position;
        Node.Rotation = data.Rotation;
    }
}
