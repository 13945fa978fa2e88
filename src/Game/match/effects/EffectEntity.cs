namespace Coilnest.Game;

/// <summary>A particle effect, at a place on the arena or on the node that it is given. It plays as it shows.</summary>
public sealed class EffectEntity : Entity
{
    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        if (userData is not EffectData data)
            return;
        if (data.ParentTransform is { } parent)
        {
            Node.SetParent(parent);
            Node.Position = Vector2.Zero;
        }
        Node.Rotation = 0;
        Node.SetScale(data.mScale);
    }
}
