namespace Coilnest.Engine;

/// <summary>
/// A timeline of changes and calls, written as one chain. Changes run together until <see cref="Then"/> moves on:
/// <code>node.Animate().ScaleTo(1.2f, 0.1f).FadeTo(1, 0.1f).Then().ScaleTo(1, 0.2f, Ease.OutBack).Then().Call(Done)</code>
/// It starts at the next pass of the tweens, and is killed when its owner is destroyed.
/// </summary>
public sealed partial class Tween : Activity
{
    private readonly List<Change> _changes = [];
    private readonly Node _owner;
    private Node _target;
    private float _cursor;
    private double _time;
    private int _passesLeft = 1;
    private bool _inRealTime;
    private bool _onlyWhileActive;
    private bool _isApplying;
    private Action? _onComplete;
    private Action? _onEnd;

    internal Tween(Node owner)
    {
        _owner = _target = owner;
        Stage.Current.Tweens.Add(this);
    }

    /// <summary>The length of one pass, in seconds.</summary>
    public float Duration { get; private set; }

    /// <summary>A tween that belongs to no node in particular and so outlives them all.</summary>
    public static Tween Detached() => new(Stage.Current.Root);

    /// <summary>What follows starts when all before it has ended, plus the delay.</summary>
    public Tween Then(float delay = 0) => At(Duration + delay);

    /// <summary>What follows starts this many seconds after the tween's start.</summary>
    public Tween At(float seconds)
    {
        _cursor = seconds;
        Duration = MathF.Max(Duration, seconds);
        return this;
    }

    /// <summary>What follows changes another node.</summary>
    public Tween On(Node target)
    {
        _target = target;
        return this;
    }

    public Tween Call(Action? action) => Add(0, Ease.Linear, null, _ => Log.Guard(action));

    /// <summary>Plays the timeline this many times; without a count, until it is killed.</summary>
    public Tween Loop(int passes = int.MaxValue)
    {
        _passesLeft = passes;
        return this;
    }

    public Tween InRealTime(bool inRealTime = true)
    {
        _inRealTime = inRealTime;
        return this;
    }

    /// <summary>Kills the tween as soon as its owner is switched off.</summary>
    public Tween WhileActive()
    {
        _onlyWhileActive = true;
        return this;
    }

    /// <summary>Runs when the tween reaches its end, or is killed with completion.</summary>
    public Tween OnComplete(Action? action)
    {
        _onComplete += action;
        return this;
    }

    /// <summary>Runs when the tween ends for any reason.</summary>
    public Tween OnEnd(Action? action)
    {
        _onEnd += action;
        return this;
    }

    /// <summary>Ends the tween where it is or, with <paramref name="complete"/>, after jumping to its end.</summary>
    public void Kill(bool complete = false)
    {
        if (IsRunning && complete && !_isApplying)
            ApplyUpTo(Duration);
        if (!IsRunning)
            return;

        IsRunning = false;
        if (complete)
            Log.Guard(_onComplete);
        Log.Guard(_onEnd);
    }

    internal static void KillAllOf(Node owner, bool complete) =>
        Stage.Current.Tweens.ForEach((owner, complete), static (tween, request) =>
        {
            if (tween._owner == request.owner)
                tween.Kill(request.complete);
        });

    internal override void Advance()
    {
        if (_owner.IsDestroyed || (_onlyWhileActive && !_owner.ActiveInTree))
        {
            Kill();
            return;
        }

        _time += _inRealTime ? Time.Step : Time.Delta;
        ApplyUpTo((float)_time);
        if (_time + Tolerance < Duration)
            return;

        if (--_passesLeft <= 0)
        {
            Kill(complete: true);
            return;
        }

        _time -= Duration;
        foreach (var change in _changes)
            change.IsDone = false;
    }

    private Tween Add(float duration, Ease ease, Action? begin, Action<float> apply)
    {
        int index = _changes.FindLastIndex(change => change.Start <= _cursor) + 1;
        _changes.Insert(index, new(_cursor, duration, ease, apply) { Begin = begin });
        Duration = MathF.Max(Duration, _cursor + duration);
        return this;
    }

    private void ApplyUpTo(float time)
    {
        _isApplying = true;
        for (int i = 0; i < _changes.Count && IsRunning; i++)
        {
            var change = _changes[i];
            if (change.IsDone || time + Tolerance < change.Start)
                continue;

            // The start value is read once, so that every pass of a loop plays the same.
            change.Begin?.Invoke();
            change.Begin = null;
            change.IsDone = time + Tolerance >= change.Start + change.Duration;
            change.Apply(change.IsDone ? 1 : change.Ease.At((time - change.Start) / change.Duration));
        }

        _isApplying = false;
    }

    private sealed record Change(float Start, float Duration, Ease Ease, Action<float> Apply)
    {
        public Action? Begin { get; set; }

        public bool IsDone { get; set; }
    }
}
