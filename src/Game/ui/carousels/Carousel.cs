namespace Coilnest.Game;

/// <summary>A row of cells that follows a drag, coasts on, and comes to rest with one cell in the centre.</summary>
/// <typeparam name="TData">The kind of row: a ring, or one that may be open at its ends.</typeparam>
public abstract class Carousel<TData> : HitArea, IDragHandler
    where TData : CarouselData, new()
{
    protected const int NoCell = -1;

    /// <summary>The share by which the measured speed follows the pointer's in one step.</summary>
    private const float SpeedSmoothing = 10 * Time.Step;

    private Tween? _snap;
    private bool _isCoasting;
    private float _snappingSpeed;
    private float _grabOffset;
    private float _lastPos;

    /// <summary>Holds the cells.</summary>
    public Node? ViewPort { get; set; }

    public TData Data { get; set; } = new();

    /// <summary>The share of the coasting speed that is left after a second.</summary>
    public float DecelerationRate { get; set; } = 0.1f;

    /// <summary>Units a second at which the row comes to rest.</summary>
    public float SnapSpeed { get; set; } = 400;

    /// <summary>Units a second of an animated <see cref="MoveAction"/>.</summary>
    public float ClickSnapSpeed { get; set; } = 800;

    /// <summary>Collects the cells whenever the carousel is switched on.</summary>
    public bool AutoReady { get; set; }

    public bool Ready { get; private set; }

    public bool Draging { get; private set; }

    public int Center { get; protected set; } = NoCell;

    /// <summary>How far the row has moved to the right. Unlike the data's position it never wraps.</summary>
    protected float CurrentPos { get; private set; }

    protected float Velocity { get; set; }

    protected bool IsSnapping => _snap is { IsRunning: true };

    /// <summary>The share of its speed at the release below which the row stops coasting and snaps.</summary>
    protected abstract float SnapThreshold { get; }

    /// <summary>Collects the cells, if that has not been done or <paramref name="force"/> is set.</summary>
    public void CheckReady(bool force)
    {
        if (!force && Ready == (ViewPort != null))
            return;

        Ready = ViewPort != null;
        if (ViewPort == null)
            return;

        Halt();
        (Center, Draging, CurrentPos) = (NoCell, false, -Data.Position);
        Collect(ViewPort);
        Move(0);
    }

    public void Move(float offset)
    {
        CurrentPos += offset;
        Data.Position = -CurrentPos;
        SyncRect();
    }

    /// <summary>Brings a cell to the centre, gliding or at once.</summary>
    public virtual void MoveAction(int index, bool hadAction)
    {
        Halt();
        if (hadAction)
            SnapTo(index, ClickSnapSpeed);
        else
            Move(-Data.CellOffset(index));
    }

    /// <summary>Puts the cells in their places and tells the listeners.</summary>
    public abstract void SyncRect();

    public void OnDragStart(PointerEvent pointer)
    {
        Halt();
        Draging = Ready;
        _grabOffset = Unstretch(CurrentPos) - PointerX(pointer.Position - pointer.Delta);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (Draging)
            Move(Stretch(_grabOffset + PointerX(pointer.Position)) - CurrentPos);
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        (_isCoasting, Draging) = (Draging, false);
        _snappingSpeed = MathF.Max(SnapSpeed, MathF.Abs(Velocity)) * SnapThreshold;
    }

    protected abstract void Collect(Node viewPort);

    /// <summary>Where the row stands when the pointer would have it at a position.</summary>
    protected virtual float Stretch(float pos) => pos;

    protected virtual float Unstretch(float pos) => pos;

    /// <summary>What the row does in a step that no finger holds it: it coasts on after a release.</summary>
    protected virtual void Rest()
    {
        if (_isCoasting)
            Coast();
    }

    /// <summary>Stops the row where it is.</summary>
    protected virtual void Halt()
    {
        _snap?.Kill();
        (Velocity, _isCoasting) = (0, false);
    }

    protected override void OnEnable()
    {
        if (AutoReady)
            CheckReady(force: true);
    }

    protected override void OnDisable()
    {
        _snap?.Kill(complete: true);
        Halt();
        Draging = false;
        if (Ready && !Node.IsDestroyed)
            Move(-Data.CellOffset(Data.CenterCell()));
    }

    protected override void OnLateStep()
    {
        if (Draging)
            Velocity = float.Lerp(Velocity, (CurrentPos - _lastPos) / Time.Step, SpeedSmoothing);
        else if (Ready)
            Rest();
        _lastPos = CurrentPos;
    }

    private void Coast()
    {
        // A release without any speed leaves the row where it is, until the next drag.
        if (Velocity == 0)
            return;

        Velocity *= MathF.Pow(DecelerationRate, Time.Step);
        if (MathF.Abs(Velocity) >= _snappingSpeed)
        {
            Move(Velocity * Time.Step);
            return;
        }

        Halt();
        SnapTo(Data.CenterCell(), SnapSpeed);
    }

    private float PointerX(Vector2 position) => ViewPort?.ToLocal(position).X ?? 0;

    private void SnapTo(int index, float speed)
    {
        float way = Data.CellOffset(index);
        _snap = Node.Animate().InRealTime()
            .Value(CurrentPos, CurrentPos - way, MathF.Abs(way) / speed, pos => Move(pos - CurrentPos));
    }
}
