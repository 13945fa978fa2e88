namespace Coilnest.Engine;

/// <summary>
/// Picks the pixel size that a graphic is rasterised at: the exact one while it rests, and a fixed, generous one while
/// it grows or shrinks, so that an animation does not rasterise in every frame.
/// </summary>
public struct RasterSize
{
    private const float MaxEnlargement = 1.35f;

    private Vector2 _native;
    private Vector2 _lastWanted;
    private Vector2 _chosen;

    /// <param name="wanted">The pixels covered in this frame.</param>
    /// <param name="unscaled">The pixels covered if no node were scaled, which is where most animations end.</param>
    /// <param name="native">The artwork's own size; other artwork starts afresh.</param>
    internal Vector2 Choose(Vector2 wanted, Vector2 unscaled, Vector2 native)
    {
        if (native != _native)
            (_native, _chosen) = (native, Vector2.Zero);

        if (Vector2.DistanceSquared(wanted, _lastWanted) < 1e-6f)
            _chosen = wanted;
        else if (wanted.X > _chosen.X * MaxEnlargement || wanted.Y > _chosen.Y * MaxEnlargement)
            _chosen = Vector2.Max(wanted, unscaled);
        _lastWanted = wanted;
        return _chosen;
    }
}
