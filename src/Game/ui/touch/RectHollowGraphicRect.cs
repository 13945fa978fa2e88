namespace Coilnest.Game;

/// <summary>Catches every click except those inside a rectangular hole.</summary>
public sealed class RectHollowGraphicRect : GraphicRect
{
    /// <summary>The hole. Without one, or while it is switched off, nothing gets through.</summary>
    public Node? Hollow { get; set; }

    public override bool Catches(Vector2 point) =>
        base.Catches(point) && !(Hollow is { ActiveInTree: true } && Hollow.WorldRect.Contains(Node.ToWorld(point)));
}
