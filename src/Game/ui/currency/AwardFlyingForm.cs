/*
 * Plays bursts of award icons above the rest of the interface. While open, the form is registered
 * with AwardFlyAniManager. Both public calls pack their arguments into an AwardFlight and start
 * the routine PlayAwardAni, one with an end point and the other without. The routine launches
 * pooled icons one after another under a touch mask, waits for the last to vanish, then lifts the
 * mask and calls the finish callback.
 */
namespace Coilnest.Game;

/// <summary>The overlay, open for the whole run, on which granted gems and nutrient fly to their counters.</summary>
public sealed class AwardFlyingForm : GuiForm, IAwardFlyLayer
{
    private const float PopSeconds = 0.2f;

    private readonly Dictionary<AwardType, UObjPool<Node>> _pools = [];

    public Vector2 CoinPos => TargetOf(AwardType.Gold, "GoldPos");

    public Vector2 NutrientPos => TargetOf(AwardType.Nutrient, "NutrientPos");

    private GraphicRect TouchMask => Node.Find<GraphicRect>("TouchMask");

    /// <inheritdoc/>
    public void FlyAwardToTargetPos(
        Vector2 startPos, Vector2 endPos, Vector2 size, float duration, float interval, int count, float createRadius,
        AwardType awardType, Action? intervalCallback, Action? finishCallback) =>
        StartRoutine(PlayAwardAni(
            Flight(startPos, size, duration, interval, count, createRadius, awardType, intervalCallback,
                finishCallback),
            endPos));

    /// <inheritdoc/>
    public void FlyAwardBoom(
        Vector2 startPos, Vector2 size, float duration, float interval, int count, float createRadius,
        AwardType awardType, Action? intervalCallback, Action? finishCallback) =>
        StartRoutine(PlayAwardAni(
            Flight(startPos, size, duration, interval, count, createRadius, awardType, intervalCallback,
                finishCallback),
            null));

    protected override void InitForm()
    {
        base.InitForm();
        // The hidden nodes are the patterns for the pools. A currency without an entry here has
        // nothing to fly.
        _pools[AwardType.Gold] = new(Node.Find("HideContent/CoinItem"));
        _pools[AwardType.Nutrient] = new(Node.Find("HideContent/NutrientItem"));
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        TouchMask.Enabled = false;
        AwardFlyAniManager.Form = this;
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        // Unregistered before the base class closes the form, so the manager no longer points to
        // it by then.
        AwardFlyAniManager.Form = null;
        base.OnClose(isShutdown, userData);
    }

    /// <summary>The counter that the player sees; without one, the place where the lobby has it.</summary>
    private Vector2 TargetOf(AwardType currency, string marker) =>
        CurrencyCounter.Foremost(currency)?.Icon.WorldPosition is { } place && Screen.Rect.Contains(place)
            ? place
            : Node.Find(marker).WorldPosition;

    private static AwardFlight Flight(
        Vector2 startPos, Vector2 size, float duration, float interval, int count, float createRadius,
        AwardType awardType, Action? intervalCallback, Action? finishCallback) =>
        new(awardType, startPos, size, count, interval, createRadius)
        {
            Duration = duration,
            IntervalCallback = intervalCallback,
            FinishCallback = finishCallback,
        };

    private IEnumerable<Wait> PlayAwardAni(AwardFlight flight, Vector2? endPos)
    {
        // A flight without icons or without a pool ends before the mask goes up, and calls neither
        // callback.
        if (flight.Count <= 0 || !_pools.TryGetValue(flight.Type, out var pool))
            yield break;

        TouchMask.Enabled = true;
        GameEntry.Sound.PlaySoundById(Sounds.AwardFly);
        // The icons share the duration: 1 s for 5 icons gives each 0.2 s of travel. The interval
        // between launches comes on top.
        float flightSeconds = flight.Duration / flight.Count;
        for (int i = 0; i < flight.Count; i++)
        {
            Launch(pool, flight, endPos, flightSeconds);
            yield return Wait.Seconds(flight.Interval);
        }

        // Covers the last icon's pop and shrink, 0.4 s, and with an end point also its travel plus
        // 0.2 s to spare. With 0.2 s of travel that makes 0.8 s.
        yield return Wait.Seconds(2 * PopSeconds + (endPos == null ? 0 : flightSeconds + PopSeconds));
        TouchMask.Enabled = false;
        flight.FinishCallback?.Invoke();
    }

    private void Launch(UObjPool<Node> pool, AwardFlight flight, Vector2? endPos, float flightSeconds)
    {
        var icon = pool.GetObject(Node.Find("BgImage"), Vector2.Zero);
        (icon.WorldPosition, icon.Size) = (flight.StartPos, flight.Size);
        // Scatters over a square, not a circle: for values from 0 to 1 and a CreateRadius of 100,
        // each axis shifts by at most 50.
        var spread = new Vector2(Rng.Decoration.Value - 0.5f, Rng.Decoration.Value - 0.5f) * flight.CreateRadius;
        var tween = icon.Animate().ScaleTo(1, PopSeconds, Ease.OutBack)
            .MoveToWorld(flight.StartPos + spread, PopSeconds);
        // Without an end point the icon skips the travel and shrinks where it scattered to.
        if (endPos is { } end)
            tween.Then().MoveToWorld(end, flightSeconds, Ease.InQuad);
        // The interval callback comes once for each icon, after it has shrunk and gone back to the
        // pool.
        tween.Then().ScaleTo(0, PopSeconds, Ease.InBack)
            .Then().Call(() => pool.ReleaseObject(icon)).Call(flight.IntervalCallback);
    }
}
