namespace Coilnest.Engine;

/// <summary>An iterator that is resumed in later steps. It ends when its owner's node is switched off.</summary>
public sealed class Routine : Activity
{
    private readonly IEnumerator<Wait> _steps;
    private Wait _wait;
    private double _waited;
    private long _resumedInFrame = -1;

    private Routine(Behaviour owner, IEnumerable<Wait> steps) => (Owner, _steps) = (owner, steps.GetEnumerator());

    internal Behaviour Owner { get; }

    public void Stop() => IsRunning = false;

    /// <summary>Runs the iterator at once, up to its first wait.</summary>
    internal static Routine Start(Behaviour owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        Stage.Current.Routines.Add(routine);
        ActivityList<Routine>.AdvanceOrAbandon(routine);
        return routine;
    }

    internal override void Advance()
    {
        if (!Owner.Node.ActiveInTree)
            Stop();
        if (!IsRunning || _resumedInFrame == Time.Frame)
            return;

        _waited += _wait.InRealTime ? Time.Step : Time.Delta;
        if (_waited + Tolerance < _wait.Duration || _wait.Condition?.Invoke() == false)
            return;

        _resumedInFrame = Time.Frame;
        if (_steps.MoveNext())
            (_wait, _waited) = (_steps.Current, 0);
        else
            Stop();
    }
}
