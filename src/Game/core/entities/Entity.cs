namespace Coilnest.Game;

/// <summary>The base of every entity of the game: it appears where its <see cref="EntityData"/> says.</summary>
public abstract class Entity : EntityLogic
{
    private EntityData? _showData;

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

    /// <summary>
    /// The record that the entity is shown with; none while it is hidden, since a hidden entity's record may already
    /// serve another.
    /// </summary>
    public EntityData? ShowData => IsShown ? _showData : null;

    protected override void OnShow(object? userData)
    {
        _showData = userData as EntityData;
        Place(this, _showData);
    }

    /// <summary>Names the entity after its id and puts it where its data says; without data, logs that.</summary>
    internal static void Place(EntityLogic entity, EntityData? data)
    {
        if (data is null)
        {
            Log.Error("Entity data is invalid.");
            return;
        }

        entity.Node.Name = $"[Entity {entity.Id}]";
        entity.Node.Position = data.Position;
        entity.Node.Rotation = data.Rotation;
    }
}
