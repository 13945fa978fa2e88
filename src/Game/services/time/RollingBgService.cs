namespace Coilnest.Game;

/// <summary>The one scrolling pattern behind the lobby and its screens, so that it never jumps between them.</summary>
public sealed class RollingBgService : ZKInstance<RollingBgService>
{
    /// <summary>The texture property that carries the pattern.</summary>
    public const string DetailTex = "_DetailTex";

    /// <summary>The share of a scale given to <see cref="SetScale"/> that the material keeps.</summary>
    public const float ScaleShare = 0.75f;

    private long _frame = -1;
    private Vector2 _offset;

    private RollingBgService()
    {
    }

    /// <summary>The service's own copy of the backdrop's material, which every patterned screen shares.</summary>
    public PatternMaterial? BGMaterial { get; private set; }

    /// <summary>In tiles of the pattern a second.</summary>
    public Vector2 Velocity { get; private set; } = new(0.25f, 0.25f);

    /// <summary>The id of <see cref="DetailTex"/>.</summary>
    public int PropertyID { get; } = PatternMaterial.PropertyToID(DetailTex);

    /// <summary>Keeps a copy of the material, which from now on drifts.</summary>
    public void SetBGMaterial(PatternMaterial material)
    {
        BGMaterial = material.Clone();
        BGMaterial.SetTextureOffset(PropertyID, _offset);
    }

    /// <summary>Tiles across the screen's width, of which the material keeps three quarters.</summary>
    public void SetScale(Vector2 scale) => BGMaterial?.SetTextureScale(PropertyID, scale * ScaleShare);

    public void SetVelocity(Vector2 velocity) => Velocity = velocity;

    /// <summary>Moves the pattern once a frame, however many screens call.</summary>
    public void Update(float deltaTime)
    {
        if (_frame == Time.Frame)
            return;

        _frame = Time.Frame;
        Vector2 moved = _offset + Velocity * deltaTime;
        _offset = new(moved.X - MathF.Floor(moved.X), moved.Y - MathF.Floor(moved.Y));
        BGMaterial?.SetTextureOffset(PropertyID, _offset);
    }
}
