namespace Coilnest.Game;

/// <summary>One step of <see cref="UIGuideForm"/>. Positions are screen pixels.</summary>
public sealed record UIGuideData
{
    /// <summary>Above its form's own parts, and below the next form.</summary>
    private const int OrderAboveForm = 7;

    private const float HoleMargin = 40;
    private const float HintDistance = 300;

    /// <summary>With no size there is no mask.</summary>
    public Vector2 HoleSize { get; init; }

    public Vector2 HolePos { get; init; }

    /// <summary>The sort order of the overlay.</summary>
    public int Order { get; init; }

    public bool CircleHollow { get; init; }

    public bool ShowFinger { get; init; } = true;

    /// <summary>Mirrors the finger.</summary>
    public bool LeftFinger { get; init; }

    public Vector2 FingerPos { get; init; }

    /// <summary>The middle of the hint; zero leaves it where it is.</summary>
    public Vector2 HintPos { get; init; }

    /// <summary>Gets the finger's node once the step is set up.</summary>
    public Action<Node>? FingerAction { get; init; }

    public string? Hint { get; init; }

    /// <summary>Gets the hint's node once its text is set.</summary>
    public Action<Node>? HintAction { get; init; }

    /// <summary>The usual step: a round hole over a control that has come to rest, and perhaps a hint.</summary>
    /// <param name="hintOffset">From the control; by default above it, or below it in the screen's upper part.</param>
    public static UIGuideData Over(GuiForm form, Node target, string? hint = null, Vector2? hintOffset = null)
    {
        var center = target.WorldRect.Center;
        float side = center.Y < Screen.Height * 0.6f ? 1 : -1;
        return new()
        {
            Order = form.Depth + OrderAboveForm,
            HoleSize = target.Rect.Size + new Vector2(HoleMargin),
            HolePos = center,
            CircleHollow = true,
            ShowFinger = false,
            Hint = hint,
            HintPos = center + (hintOffset ?? new(0, side * HintDistance)),
        };
    }
}
