namespace Coilnest.Engine;

/// <summary>Runs an action after a time, once or again and again.</summary>
public sealed class GameTimer : Activity
{
    private readonly bool _repeats;
    private double _elapsed;
    private bool _inRealTime;
    private bool _survivesCancelAll;
    private Node? _owner;
    private Action<float>? _onTick;

    private GameTimer(float duration, Action? onComplete, bool repeats)
    {
        (Duration, OnComplete, _repeats) = (duration, onComplete, repeats);
        Stage.Current.Timers.Add(this);
    }

    public float Duration { get; }

    /// <summary>The end action, for a caller that wants to end the timer early or hand the action on.</summary>
    public Action? OnComplete { get; }

    public float Elapsed => MathF.Min((float)_elapsed, Duration);

    public float Remaining => Duration - Elapsed;

    public static GameTimer After(float seconds, Action? onComplete) => new(seconds, onComplete, repeats: false);

    public static GameTimer Every(float seconds, Action onComplete) => new(seconds, onComplete, repeats: true);

    /// <summary>Cancels every timer but those marked <see cref="Persistent"/>.</summary>
    public static void CancelAll() => Stage.Current.Timers.ForEach(0, static (timer, _) =>
    {
        if (!timer._survivesCancelAll)
            timer.Cancel();
    });

    public GameTimer InRealTime()
    {
        _inRealTime = true;
        return this;
    }

    /// <summary>Spares the timer from <see cref="CancelAll"/>.</summary>
    public GameTimer Persistent()
    {
        _survivesCancelAll = true;
        return this;
    }

    /// <summary>Ends the timer when the node is destroyed.</summary>
    public GameTimer OwnedBy(Node owner)
    {
        _owner = owner;
        return this;
    }

    /// <summary>Reports the elapsed seconds in every step.</summary>
    public GameTimer OnTick(Action<float> onTick)
    {
        _onTick = onTick;
        return this;
    }

    public void Cancel() => IsRunning = false;

    internal override void Advance()
    {
        if (_owner is { IsDestroyed: true })
        {
            Cancel();
            return;
        }

        _elapsed += _inRealTime ? Time.Step : Time.Delta;
        _onTick?.Invoke(Elapsed);
        if (!IsRunning || _elapsed + Tolerance < Duration)
            return;

        IsRunning = _repeats;
        _elapsed = _repeats ? Math.Max(0, _elapsed - Duration) : Duration;
        Log.Guard(OnComplete);
    }
}
