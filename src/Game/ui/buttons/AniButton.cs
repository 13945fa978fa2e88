namespace Coilnest.Game;

/// <summary>The game's button: it answers hover and press, clicks, and is deaf while a form fades in or out.</summary>
public class AniButton : Button
{
    public const int Silent = -1;

    private const float Margin = 25;

    private PressFeedback? _feedback;

    public AniButton() => HitMargin = Margin;

    public event Action? OnPointDown;

    public event Action? OnPointUp;

    /// <summary>Whether the button scales under the pointer.</summary>
    public bool UseDefaultAni { get; set; } = true;

    public int SoundID { get; set; } = Silent;

    /// <summary>
    /// The scale at rest, which the button has when it is made; pressed, it shrinks to a share of it.
    /// </summary>
    public Vector2 initScale { get; set; } = Vector2.One;

    /// <summary>For a button that is shown while game time stands still, when a fade may never end.</summary>
    public bool IgnoresFades { get; set; }

    /// <summary>A button that is not interactable is drawn grey.</summary>
    public override bool Interactable
    {
        get => base.Interactable;
        set
        {
            base.Interactable = value;
            if (IsAttached)
                Node.Grey = !value;
        }
    }

    private PressFeedback? Feedback => UseDefaultAni ? _feedback : null;

    public override void OnHover(bool isOver) => Feedback?.Hover(isOver && Interactable);

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (!Interactable)
            return;

        OnPointDown?.Invoke();
        Feedback?.Press();
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        if (Interactable)
            OnPointUp?.Invoke();
        Feedback?.Settle();
    }

    public override void OnClick(PointerEvent pointer)
    {
        if ((AniHandle.isAniPlaying && !IgnoresFades) || !Interactable)
            return;

        if (SoundID != Silent)
            GameEntryBase.Sound.PlaySoundById(SoundID);
        base.OnClick(pointer);
    }

    protected override void OnCreate()
    {
        initScale = Node.Scale;
        _feedback = new(Node, () => initScale);
    }

    protected override void OnDisable() => _feedback?.Reset();
}
