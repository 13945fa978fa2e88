namespace Coilnest.Engine;

/// <summary>The view on the world. Its node's position is the middle of the screen.</summary>
public sealed class Camera : Behaviour
{
    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 8;

    public Color Background { get; set; } = Color.Black;

    /// <summary>Off while the interface covers the world anyway.</summary>
    public bool ShowsWorld { get; set; } = true;

    /// <summary>The part of the world that is on the screen.</summary>
    public Rect View => Rect.Around(Node.Position, new Vector2(Screen.Aspect, 1) * (2 * Size));

    internal Matrix3x2 WorldToScreenMatrix =>
        Matrix3x2.CreateTranslation(-View.Min) * Matrix3x2.CreateScale(Screen.Height / (2 * Size));

    public Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(point, WorldToScreenMatrix);
}
