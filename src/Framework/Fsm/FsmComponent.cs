namespace Coilnest.Framework;

/// <summary>The application's state machines, by name: it steps them in the order they were made.</summary>
public sealed class FsmComponent : FrameworkComponent
{
    private readonly List<Fsm> _machines = [];

    /// <summary>Makes a machine with no state yet. The name must be new.</summary>
    public Fsm CreateFsm(string name)
    {
        if (GetFsm(name) != null)
            throw new InvalidOperationException($"There is a state machine '{name}' already.");
        var machine = new Fsm(name);
        _machines.Add(machine);
        return machine;
    }

    /// <summary>The machine of that name, if one was made.</summary>
    public Fsm? GetFsm(string name) => _machines.Find(machine => machine.Name == name);

    public override void Update(float elapseSeconds, float realElapseSeconds)
    {
        // A state may make a machine as it steps.
        for (var i = 0; i < _machines.Count; i++)
            _machines[i].Update(elapseSeconds, realElapseSeconds);
    }

    public override void Shutdown()
    {
        foreach (var machine in Enumerable.Reverse(_machines))
            Log.Guard(machine.Shutdown);
        _machines.Clear();
    }
}
