namespace Coilnest.Game;

/// <summary>The glow of a pick-up, on the entity it belongs to. One kind of it turns for as long as it shows.</summary>
public sealed class PropsEffectEntity : Entity
{
    private const int SpinningType = 7101;
    private const int LargeType = 7102;
    private const float LargeScale = 1.6f;
    private const float Scale = 1.2f;
    private const float SecondsPerTurn = 4;

    private bool _spins;

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        if (userData is not PropEffectData data)
            return;
        if (GameEntry.Entity.GetEntity(data.ParentEntityId) is { } parent)
        {
            Node.SetParent(parent.Node);
            Node.Position = Vector2.Zero;
        }
        Node.SetScale(data.TypeId == LargeType ? LargeScale : Scale);
        _spins = data.TypeId == SpinningType;
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        if (_spins)
            Node.Rotation += 360 / SecondsPerTurn * elapseSeconds;
    }
}
