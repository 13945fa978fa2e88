namespace Coilnest.Engine;

/// <summary>Catches the pointer in its node's rectangle and shows nothing.</summary>
public class HitArea : Behaviour, IHitArea
{
    public virtual bool Catches(Vector2 point) => Node.Rect.Contains(point);
}
