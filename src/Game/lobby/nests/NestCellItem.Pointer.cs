namespace Coilnest.Game;

// Taps, and carrying the egg to another nest.
public sealed partial class NestCellItem : IPressHandler, IDragHandler, IHoverHandler
{
    /// <summary>Seconds after which a resting press lifts the egg.</summary>
    private const float PressTime = 0.2f;

    /// <summary>Screen pixels that a press may wander and still be a tap.</summary>
    private const float TapRadius = 14;

    private float? _pressedAt;
    private PointerEvent _eventData;
    private bool _isCarrying;

    /// <summary>The egg was lifted during this press, which is then no tap, wherever it is let go.</summary>
    private bool _wasLifted;

    /// <summary>The tutorial's hole lies over this egg, which must stay under it.</summary>
    private bool CanLift => NestState == NestState.Egg && !IsBursting && Tutorial.Step != GuideStep.OpenNest;

    public void OnHover(bool isOver) => Node.Find("Highlight").Active = isOver;

    /// <summary>Starts a press, which a long still hold turns into lifting the egg.</summary>
    public void OnPointerDown(PointerEvent pointer)
    {
        if (_isCarrying)
            return;
        (_pressedAt, _eventData, _wasLifted) = (Time.RealNow, pointer, false);
    }

    public void OnDrag(PointerEvent pointer)
    {
        _eventData = pointer;
        if (_isCarrying)
            _homeForm.OnDrag(pointer);

        // A press that sets off at once need not wait to carry the egg.
        else if (Vector2.Distance(pointer.Position, pointer.PressPosition) > TapRadius)
            Lift();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        bool wasCarrying = _isCarrying;
        LetGo();
        if (wasCarrying)
            _homeForm.OnPointUp(pointer, Index);
    }

    public void OnClick(PointerEvent pointer)
    {
        if (_wasLifted || IsBursting || AniHandle.isAniPlaying)
            return;
        if (NestState == NestState.Empty)
        {
            ZKDebug.Log($"空巢被点击：{Index}");
            return;
        }

        if (NestState == NestState.Locked)
            UnLockedClickEvent();
        else
            HasEggClickEvent();
    }

    /// <summary>Brings the egg in: from where it was let go, or from the nest that it was pushed out of.</summary>
    /// <param name="sourceIndex">The nest that the egg comes from.</param>
    /// <param name="dropSide">Whether it was dropped here; otherwise it was pushed out of its nest, and hops.</param>
    public void MoveTween(int sourceIndex, bool dropSide)
    {
        var icon = MainIcon;
        icon.KillTweens(complete: true);
        icon.WorldPosition = dropSide ? _homeForm.CarriedPosition : _homeForm.PositionOf(sourceIndex);
        icon.SetScale(dropSide ? 1.3f : 1);
        icon.SortOffset = 1;
        var tween = icon.Animate().MoveTo(Vector2.Zero, dropSide ? 0.35f : 0.4f).OnEnd(() => icon.SortOffset = 0);
        if (dropSide)
            tween.ScaleTo(1, 0.3f);
        else
            tween.ScaleTo(1.5f, 0.2f).At(0.2f).ScaleTo(1, 0.2f);
    }

    protected override void OnStep()
    {
        if (Time.RealNow - _pressedAt > PressTime)
            Lift();
    }

    private void HasEggClickEvent()
    {
        Data.HatchTimer = (float)Math.Max(0, _timerCount);
        Tutorial.Advance(GuideStep.OpenNest, GuideStep.Hatch);
        GameEntry.UI.OpenUIForm(UIFormId.HatchForm, Data);
    }

    private void Lift()
    {
        if (_pressedAt == null || !CanLift)
            return;

        (_pressedAt, _wasLifted) = (null, true);
        ShowCarried(true);
        _homeForm.OnPress(_eventData, Data.EggQuality);
    }

    private void LetGo()
    {
        _pressedAt = null;
        if (!_isCarrying)
            return;

        ShowCarried(false);
        _homeForm.EndCarrying();
    }

    private void ShowCarried(bool isCarried)
    {
        _isCarrying = isCarried;
        MainIcon.Alpha = isCarried ? 0 : 1;
        Node.Find("TimeNode").Active = !isCarried;
    }
}
