using System.Globalization;

namespace Coilnest.Engine;

/// <summary>One line that the player can type into. A click starts the editing; Enter or a click elsewhere ends it.</summary>
public sealed class TextField : Button
{
    private const float BlinkPeriod = 1;

    public event Action<string>? EditingEnded;

    /// <summary>Shows the value; it is aligned to the left or the middle.</summary>
    public Text? Label { get; set; }

    /// <summary>A child of the label's node that blinks behind the last character.</summary>
    public Node? Caret { get; set; }

    /// <summary>In characters as a reader counts them.</summary>
    public int MaxLength { get; set; } = 16;

    public string Value
    {
        get;
        set
        {
            field = value;
            Label?.ReadsSpans = false;
            Label?.Value = value;
        }
    } = "";

    public bool IsEditing => Stage.Current.Input.Focus == this;

    public void BeginEditing()
    {
        if (IsEditing)
            return;

        Stage.Current.Input.Focus?.EndEditing();
        Stage.Current.Input.Focus = this;
    }

    public void EndEditing()
    {
        if (!IsEditing)
            return;

        Stage.Current.Input.Focus = null;
        EditingEnded?.Invoke(Value);
    }

    public override void OnClick(PointerEvent pointer)
    {
        if (Interactable)
            BeginEditing();
        base.OnClick(pointer);
    }

    internal void Insert(string text) => Value = Cut(Value + string.Concat(text.Where(c => !char.IsControl(c))), MaxLength);

    internal void OnKey(Key key)
    {
        if (key is Key.Enter or Key.Escape)
            EndEditing();
        else if (key == Key.Backspace)
            Value = Cut(Value, new StringInfo(Value).LengthInTextElements - 1);
    }

    protected override void OnDisable() => EndEditing();

    protected override void OnLateStep()
    {
        Caret?.Active = IsEditing && Time.RealNow % BlinkPeriod < BlinkPeriod * 0.6f;
        if (Caret is not { Active: true } || Label == null)
            return;

        var (frame, width) = (Label.Node.Rect, Label.Extent.X);
        Caret.LocalPosition = new(frame.Min.X + (frame.Width - width) * Label.Alignment.X + width + Caret.Size.X, frame.Center.Y);
    }

    private static string Cut(string text, int length) =>
        length <= 0 ? "" : new StringInfo(text) is var info && info.LengthInTextElements > length ? info.SubstringByTextElements(0, length) : text;
}
