namespace Coilnest.Game;

/// <summary>The base of every entity of the game: it appears where its <see cref="EntityData"/> says.</summary>
public abstract class Entity : EntityLogic
{
    /// <summary>The clips of the entity's own node, if it has any.</summary>
    protected ClipPlayer? CachedAnimation { get; private set; }

    /// <summary>The first player of clips on the entity or below it, if there is one.</summary>
    protected ClipPlayer? CachedAnimator { get; private set; }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        CachedAnimation = Node.TryGet<ClipPlayer>();
        CachedAnimator = Node.AllBelow<ClipPlayer>().FirstOrDefault();
    }

    /// <summary>The record that the entity was last shown with; none when the show had none.</summary>
    public EntityData? ShowData { get; private set; }

    protected override void OnShow(object? userData)
    {
        ShowData = userData as EntityData;
        if (ShowData is not { } data)
        {
            Log.Error("Entity data is invalid.");
            return;
        }

        Node.Name = $"[Entity {Id}]";
        Node.Position = data.Position;
        Node.Rotation = data.Rotation;
    }
}
