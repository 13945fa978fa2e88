namespace Coilnest.Game;

/// <summary>A button that also tells when the pointer comes and goes.</summary>
public sealed class HoverButton : AniButton
{
    public event Action<bool>? Hovered;

    public override void OnHover(bool isOver)
    {
        base.OnHover(isOver);
        Hovered?.Invoke(isOver);
    }
}
