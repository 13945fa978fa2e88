namespace Coilnest.Game;

// The hand that shows an idle player what to do. It gives one hint at a time, until that is ended.
public abstract partial class MergeForm
{
    private static readonly Vector2 Lift = new(80, 100);

    /// <summary>
    /// The point of the price that the buy hint taps, from its middle: on the price, under its digits.
    /// </summary>
    private static readonly Vector2 BuyTipPoint = new(4, -24);

    /// <summary>The hand that points.</summary>
    protected Node TipFinger { get; private set; } = null!;

    /// <summary>The running hint, or none.</summary>
    protected Tween? TipTween { get; private set; }

    /// <summary>Whether a hint is running.</summary>
    protected bool IsTipShowing => TipTween != null;

    /// <summary>Taps a point of the screen with a hand, from the side that has more room.</summary>
    /// <returns>The hint, which runs until it is ended.</returns>
    public Tween ClickTip(Node finger, Vector2 point)
    {
        bool fromBelow = point.Y > Screen.Center.Y;
        var tween = BeginTip(finger, point, rotation: fromBelow ? 35 : 135, alpha: 1);
        var rest = finger.Position;
        return tween.MoveTo(rest + Lift * new Vector2(1, fromBelow ? -1 : 1), 0.3f, Ease.OutQuad)
            .Then().MoveTo(rest, 0.2f, Ease.InSine);
    }

    /// <summary>Drags a hand from one point of the screen to another.</summary>
    public void DragTip(Node finger, Vector2 from, Vector2 to) => BeginTip(finger, from, rotation: 0, alpha: 0)
        .FadeTo(1, 0.15f)
        .At(0.25f).Value(0, 1, 0.75f, share => finger.WorldPosition = Vector2.Lerp(from, to, share), Ease.InOutSine)
        .At(0.85f).FadeTo(0, 0.3f)
        .Then().Call(() => finger.WorldPosition = from);

    /// <summary>Taps the price of the snake on offer.</summary>
    public void BuyTip(Node finger) => ClickTip(finger, BuyPrice.Node.ToWorld(BuyTipPoint));

    /// <summary>Drags the pair's second snake onto its first.</summary>
    public void MergeTip(Node finger, (MergeCellItem First, MergeCellItem Second) pair) =>
        DragTip(finger, pair.Second.Center, pair.First.Center);

    /// <summary>Ends the running hint, and the hand goes.</summary>
    public void KillTipTween()
    {
        TipTween?.Kill();
        TipTween = null;
        TipFinger.Alpha = 0;
    }

    private Tween BeginTip(Node finger, Vector2 point, float rotation, float alpha)
    {
        KillTipTween();
        (finger.WorldPosition, finger.Rotation, finger.Alpha) = (point, rotation, alpha);
        return TipTween = finger.Animate().Loop();
    }
}
