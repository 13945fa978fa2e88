namespace Coilnest.Engine;

/// <summary>
/// A piece of logic on a node. It is live while it is enabled and its node is active in the tree. The hooks run in
/// the order in which they are declared; an exception in one is logged and the frame goes on.
/// </summary>
public abstract class Behaviour
{
    private Node? _node;
    private bool _created;
    private bool _started;
    private bool _hasRoutines;

    public Node Node => _node ?? throw new InvalidOperationException($"The {GetType().Name} is on no node yet.");

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    public bool IsLive { get; private set; }

    protected bool IsAttached => _node != null;

    /// <summary>Whether the stage's step list holds it; the list drops it lazily, after it has stopped being live.</summary>
    internal bool IsListed { get; set; }

    /// <summary>Runs the iterator up to its first wait. It ends when the node is switched off or destroyed.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        _hasRoutines = true;
        return Routine.Start(this, steps);
    }

    public void StopRoutines()
    {
        if (!_hasRoutines)
            return;

        _hasRoutines = false;
        Stage.Current.Routines.ForEach(this, static (routine, owner) =>
        {
            if (routine.Owner == owner)
                routine.Stop();
        });
    }

    /// <summary>Once, when the node is first active in the tree.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Whenever it becomes live.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, before its first step.</summary>
    protected virtual void OnStart() { }

    /// <summary>In every step while live.</summary>
    protected virtual void OnStep() { }

    /// <summary>In every step while live, after all steps, timers, routines and tweens.</summary>
    protected virtual void OnLateStep() { }

    /// <summary>Whenever it stops being live.</summary>
    protected virtual void OnDisable() { }

    /// <summary>When the node is destroyed, if <see cref="OnCreate"/> has run.</summary>
    protected virtual void OnDestroy() { }

    internal void AttachTo(Node node)
    {
        _node = node;
        RefreshActivity();
    }

    internal void RefreshActivity()
    {
        if (_node is { ActiveInTree: false })
        {
            StopRoutines();
        }
        else if (_node != null && !_created)
        {
            _created = true;
            Log.Guard(this, static behaviour => behaviour.OnCreate());
        }

        bool live = Enabled && _node is { ActiveInTree: true };
        if (live == IsLive)
            return;

        IsLive = live;
        if (live)
            Stage.Current.Behaviours.Add(this);
        Log.Guard(this, live ? static behaviour => behaviour.OnEnable() : static behaviour => behaviour.OnDisable());
    }

    internal void Step()
    {
        if (!_started)
        {
            _started = true;
            OnStart();
        }

        if (IsLive)
            OnStep();
    }

    internal void LateStep() => OnLateStep();

    internal void Destroy()
    {
        if (_created)
            Log.Guard(this, static behaviour => behaviour.OnDestroy());
    }
}
