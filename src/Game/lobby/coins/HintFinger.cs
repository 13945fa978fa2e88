namespace Coilnest.Game;

/// <summary>The hand that shows an idle player what to do. It gives one hint at a time, until that is ended.</summary>
public sealed class HintFinger(Node hand)
{
    private static readonly Vector2 Lift = new(80, 100);

    private Tween? _tween;

    public bool IsShowing => _tween != null;

    /// <summary>Taps a point of the screen, from the side that has more room.</summary>
    public void ClickTip(Vector2 point)
    {
        bool fromBelow = point.Y > Screen.Center.Y;
        var tween = Begin(point, rotation: fromBelow ? 35 : 135, alpha: 1);
        var rest = hand.Position;
        tween.MoveTo(rest + Lift * new Vector2(1, fromBelow ? -1 : 1), 0.3f, Ease.OutQuad)
            .Then().MoveTo(rest, 0.2f, Ease.InSine);
    }

    /// <summary>Drags from one point of the screen to another.</summary>
    public void DragTip(Vector2 from, Vector2 to) => Begin(from, rotation: 0, alpha: 0)
        .FadeTo(1, 0.15f)
        .At(0.25f).Value(0, 1, 0.75f, share => hand.WorldPosition = Vector2.Lerp(from, to, share), Ease.InOutSine)
        .At(0.85f).FadeTo(0, 0.3f)
        .Then().Call(() => hand.WorldPosition = from);

    public void KillTipTween()
    {
        _tween?.Kill();
        (_tween, hand.Alpha) = (null, 0);
    }

    private Tween Begin(Vector2 point, float rotation, float alpha)
    {
        KillTipTween();
        (hand.WorldPosition, hand.Rotation, hand.Alpha) = (point, rotation, alpha);
        return _tween = hand.Animate().Loop();
    }
}
