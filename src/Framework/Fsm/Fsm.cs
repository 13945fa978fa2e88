namespace Coilnest.Framework;

/// <summary>A named state machine: at most one current state, which the machine steps.</summary>
public sealed class Fsm(string name)
{
    /// <summary>The name that the machine is found by.</summary>
    public string Name => name;

    /// <summary>The state entered last; none before the first and after a shutdown.</summary>
    public FsmState? CurrentState { get; private set; }

    /// <summary>Leaves the current state, if any, and enters the given one.</summary>
    public void ChangeState(FsmState state)
    {
        Leave();
        CurrentState = state;
        state.Owner = this;
        state.OnEnter();
    }

    /// <summary>Steps the current state, if any.</summary>
    public void Update(float elapseSeconds, float realElapseSeconds) =>
        CurrentState?.OnUpdate(elapseSeconds, realElapseSeconds);

    /// <summary>Leaves the current state without entering another.</summary>
    public void Shutdown() => Leave();

    private void Leave()
    {
        if (CurrentState is not { } left)
            return;
        CurrentState = null;

        // A late callback of a state that was left must not move the machine.
        left.Owner = null;
        left.OnLeave();
    }
}
