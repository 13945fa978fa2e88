using System.Collections.Concurrent;

namespace Coilnest.Engine;

/// <summary>The running engine: the tree, its time and its activities. A process has one at a time.</summary>
public sealed class Stage : IDisposable
{
    private static Stage? _current;

    private readonly ConcurrentQueue<Action> _posted = new();

    public Stage(TimeProvider clock, int seed)
    {
        if (_current != null)
            throw new InvalidOperationException("Another stage is still running.");

        _current = this;
        Clock = clock;
        Random = new(seed);
        DecorationRandom = new(~seed);
        World = Root.Add(new("World"));
        Ui = Root.Add(new("UI") { Size = Screen.Size, Position = Screen.Center });
        Camera = Root.Add(new("Camera")).Attach<Camera>();
        UICamera = Root.Add(new("UICamera") { Position = Screen.Center }).Attach<Camera>();
        UICamera.Size = Screen.Height / 2f;
        Input = new(Ui, UICamera);
    }

    public static Stage Current => _current ?? throw new InvalidOperationException("No stage is running.");

    /// <summary>The top of the tree. Nodes that only carry logic hang directly below it.</summary>
    public Node Root { get; } = Node.CreateStageRoot("Stage");

    /// <summary>What the camera shows, in world units.</summary>
    public Node World { get; }

    /// <summary>What lies over the world, in screen pixels; as large as the screen.</summary>
    public Node Ui { get; }

    public Camera Camera { get; }

    /// <summary>The view on the interface: one unit is one screen pixel. Drawing and hits both go through it.</summary>
    public Camera UICamera { get; }

    public Input Input { get; }

    public ActivityList<GameTimer> Timers { get; } = new();

    public ActivityList<Routine> Routines { get; } = new();

    public ActivityList<Tween> Tweens { get; } = new();

    internal BehaviourList Behaviours { get; } = new();

    internal TimeProvider Clock { get; }

    internal RandomSource Random { get; }

    internal RandomSource DecorationRandom { get; }

    internal long Frame { get; private set; }

    internal double GameSeconds { get; private set; }

    internal float TimeScale { get; set; } = 1;

    /// <summary>Runs an action at the start of the next step. The only member that other threads may call.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    /// <summary>Advances the game by <see cref="Time.Step"/>.</summary>
    public void Step()
    {
        Frame++;
        GameSeconds += (double)TimeScale / Time.StepsPerSecond;
        for (int count = _posted.Count; count > 0 && _posted.TryDequeue(out var action); count--)
            Log.Guard(action);
        Input.Dispatch();
        Behaviours.Step();
        Timers.Advance();
        Routines.Advance();
        Tweens.Advance();
        Behaviours.LateStep();
    }

    /// <summary>Destroys the tree and drops every scoped static.</summary>
    public void Dispose()
    {
        if (_current != this)
            return;

        Root.Destroy();
        AppScope.Reset();
        _current = null;
    }
}
