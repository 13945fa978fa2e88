namespace Coilnest.Game;

/// <summary>How a control answers the pointer: it swells under it and shrinks while pressed.</summary>
/// <param name="restScale">The control's scale at rest, which the others are shares of.</param>
internal sealed class PressFeedback(Node node, Func<Vector2> restScale)
{
    private const float Seconds = 0.2f;
    private const float PressedScale = 0.87f;

    /// <summary>Units that the longer side gains under the pointer, so that large cells do not leap.</summary>
    private const float HoverGrowth = 14;
    private const float MaxHoverSwell = 0.07f;

    private Tween? _tween;
    private bool _isOver;

    public void Press() => ScaleTo(PressedScale);

    /// <summary>
    /// Settles after a press or a hover; a control that has neither is left to whoever else animates it.
    /// </summary>
    public void Settle()
    {
        float longerSide = MathF.Max(node.Rect.Width, node.Rect.Height);
        if (_isOver || _tween != null)
            ScaleTo(_isOver ? 1 + MathF.Min(MaxHoverSwell, HoverGrowth / longerSide) : 1);
    }

    public void Hover(bool isOver)
    {
        _isOver = isOver;
        Settle();
    }

    public void Reset()
    {
        if (_tween != null)
            node.Scale = restScale();
        _tween?.Kill();
        (_tween, _isOver) = (null, false);
    }

    private void ScaleTo(float share)
    {
        _tween?.Kill();
        _tween = node.ActiveInTree ? AniHandle.Scaling(node, Seconds, restScale() * share, Ease.OutBack) : null;
    }
}
