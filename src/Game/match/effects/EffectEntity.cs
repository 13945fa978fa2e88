namespace Coilnest.Game;

/// <summary>A particle effect, at a place on the arena or on the node that it is given. It plays as it shows.</summary>
public sealed class EffectEntity : Entity
{
    private EffectData? _data;

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        if (userData is not EffectData data)
            return;
        _data = data;
        if (data.mParent is { } parent)
        {
            Node.SetParent(parent);
            Node.Position = Vector2.Zero;
        }
        Node.Rotation = 0;
        Node.Scale = data.mScale;
        EffectService.Instance.AddEffect(this);
    }

    protected override void OnHide(bool isShutdown, object? userData)
    {
        base.OnHide(isShutdown, userData);
        _data?.Recycle();
        _data = null;
    }
}
