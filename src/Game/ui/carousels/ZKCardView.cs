using System.Globalization;

namespace Coilnest.Game;

/// <summary>
/// A fan of cards around one in front, which changes by drag, by a click on another card, or by itself.
/// </summary>
public sealed partial class ZKCardView : HitArea, IDragHandler
{
    private const float TurnSeconds = 0.2f;
    private const float AutoChangeSeconds = 5;

    /// <summary>A view starts with these, for its owner to replace.</summary>
    private const int SampleCards = 3;

    private Tween? _turn;
    private bool _isDragging;
    private bool _isMovedOut;
    private int _autoDirection = 1;
    private float _lastChange;

    /// <summary>Told the front card and its index at each notifying refresh.</summary>
    public event TopChangeEvent? onTopChanged;

    /// <summary>Cards for each unit dragged.</summary>
    public float mMoveSpeed { get; set; } = 0.01f;

    /// <summary>
    /// Walks to and fro through the cards while the player leaves them alone. It goes by the front card's name, which
    /// is then its place counted from 1; a front card named otherwise stays.
    /// </summary>
    public bool m_AutoChangeTop { get; set; }

    /// <summary>The index in front; between two while they turn.</summary>
    public float current { get; private set; }

    public void ResetAutoChangeTime() => _lastChange = Time.RealNow;

    public void BringUp(string card)
    {
        if (IndexOf(card) is >= 0 and var index)
            Show(index, isInvoke: true);
    }

    /// <summary>Takes the front card out to a place on the screen, and puts the others away.</summary>
    public void Move(Vector2 place, float scale, float duration)
    {
        if (_top == null)
            return;

        SetMovedOut(true);
        _top.Animate().MoveToWorld(place, duration, Ease.Linear).ScaleTo(scale, duration, Ease.Linear);
    }

    public void MoveBack(float duration) => _top?.Animate()
        .MoveTo(Vector2.Zero, duration, Ease.Linear).ScaleTo(1, duration, Ease.Linear)
        .OnComplete(() => SetMovedOut(false));

    public void OnDragStart(PointerEvent pointer) => ZKDebug.Log($"mStartVector2{pointer.Position}");

    public void OnDrag(PointerEvent pointer)
    {
        if (_isMovedOut)
            return;

        _turn?.Kill();
        _isDragging = true;
        Show(current - mMoveSpeed * pointer.Delta.X, isInvoke: true);
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        if (_isDragging)
            TurnTo(MathF.Round(current), isInvoke: true);
        _isDragging = false;
    }

    protected override void OnCreate() => template.Active = false;

    protected override void OnEnable() => ResetAutoChangeTime();

    protected override void OnStart()
    {
        ResetAutoChangeTime();
        for (int i = 0; i < SampleCards; i++)
            Spawn(string.Format(CultureInfo.InvariantCulture, "Test-{0}", i));
    }

    protected override void OnStep()
    {
        if (!m_AutoChangeTop || _isDragging || _top == null || Time.RealNow - _lastChange <= AutoChangeSeconds
            || !int.TryParse(_top.Name, NumberStyles.None, CultureInfo.InvariantCulture, out int place))
            return;

        if (place + _autoDirection < 1 || place + _autoDirection > _cards.Count)
            _autoDirection = -_autoDirection;
        TurnTo(place + _autoDirection - 1, isInvoke: true);
    }

    private void OnCardClick(Node card)
    {
        if (card != _top)
        {
            TurnTo(_cards.FindIndex(entry => entry.Root == card), isInvoke: false)
                .OnComplete(() => Refresh(isAuto: false, isInvoke: true));
        }
    }

    private Tween TurnTo(float index, bool isInvoke)
    {
        ResetAutoChangeTime();
        _turn?.Kill();
        return _turn = Node.Animate().Value(current, index, TurnSeconds, place => Show(place, isInvoke));
    }

    private void Show(float place, bool isInvoke)
    {
        current = place;
        Refresh(isAuto: false, isInvoke);
    }

    private void SetMovedOut(bool isMovedOut)
    {
        _isMovedOut = isMovedOut;
        _cards.ForEach(card => card.Root.Active = !isMovedOut || card.Root == _top);
        pageTemplate?.Parent?.Active = !isMovedOut;
        Refresh(isAuto: false, isInvoke: true);
    }

    private sealed class CardClick : HitArea, IPressHandler
    {
        public void OnClick(PointerEvent pointer) => Node.TryGetAbove<ZKCardView>()?.OnCardClick(Node);
    }
}
