namespace Coilnest.Game;

/// <summary>
/// Gives the text on its node an outline of a fixed width, in place of its style's, while it is enabled. A width of 0
/// leaves the text as its style draws it.
/// </summary>
public sealed class TextOutline : Behaviour
{
    private TextStyle? _own;

    public Color OutlineColor { get; set; } = Color.White;

    /// <summary>In interface units.</summary>
    public int OutlineWidth { get; set; }

    /// <summary>Applies a changed colour or width.</summary>
    public void SetParams()
    {
        if (OutlineWidth == 0)
        {
            Restore();
            return;
        }

        var text = Node.Get<Text>();
        _own ??= text.Style;
        text.Style = text.Style with { Outline = OutlineColor, OutlineWidth = OutlineWidth / text.Style.Size };
    }

    protected override void OnEnable() => SetParams();

    protected override void OnDisable() => Restore();

    private void Restore()
    {
        var text = Node.Get<Text>();
        if (_own != null)
            text.Style = text.Style with { Outline = _own.Outline, OutlineWidth = _own.OutlineWidth };
        _own = null;
    }
}
