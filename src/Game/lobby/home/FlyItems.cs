namespace Coilnest.Game;

/// <summary>Pictures that fly across the lobby. Each takes an idle copy of the first one, made when none is idle.</summary>
internal sealed class FlyItems(Node root)
{
    private const float SwellScale = 1.3f;
    private const float SwellSeconds = 0.2f;
    private const float FlySeconds = 0.5f;

    private readonly List<Node> _pool = [root.Find("FlyItem")];

    /// <summary>Swells the picture where it starts, then flies it to its target, taking the given scale on the way.</summary>
    public void Fly(string sprite, Vector2 from, Vector2 to, float scale)
    {
        var item = _pool.Find(node => !node.Active) ?? Spawn();
        UIUtils.ReplaceImageInAtlas(item.Get<Image>(), sprite);
        (item.Active, item.WorldPosition) = (true, from);
        item.SetScale(1);
        item.Animate().ScaleTo(SwellScale, SwellSeconds)
            .Then().ScaleTo(scale, FlySeconds).MoveToWorld(to, FlySeconds)
            .OnEnd(() => item.Active = false);
    }

    private Node Spawn()
    {
        var copy = _pool[0].Clone(root);
        _pool.Add(copy);
        return copy;
    }
}
