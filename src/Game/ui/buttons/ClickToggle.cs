namespace Coilnest.Game;

/// <summary>A toggle that answers hover and press, and clicks, as an <see cref="AniButton"/> does.</summary>
public sealed class ClickToggle : Toggle
{
    private PressFeedback? _feedback;

    public override void OnHover(bool isOver) => _feedback?.Hover(isOver && Interactable);

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (Interactable)
            _feedback?.Press();
    }

    public override void OnPointerUp(PointerEvent pointer) => _feedback?.Settle();

    public override void OnClick(PointerEvent pointer)
    {
        base.OnClick(pointer);

        // After the change, so that the sound switch is heard when it is turned on and not when it is turned off.
        if (Interactable)
            GameEntryBase.Sound.PlaySoundById(Sounds.Click);
    }

    protected override void OnCreate()
    {
        var restScale = Node.Scale;
        _feedback = new(Node, () => restScale);
    }

    protected override void OnDisable() => _feedback?.Reset();
}
