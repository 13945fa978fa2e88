/*
 * Runs the step hooks over live behaviours, with LateStep also dropping those that are no longer
 * live.
 */
namespace Coilnest.Engine;

/// <summary>The live behaviours, in the order in which they became live.</summary>
internal sealed class BehaviourList
{
    private readonly List<Behaviour> _items = [];

    public void Add(Behaviour behaviour)
    {
        if (!behaviour.IsListed)
            _items.Add(behaviour);
        behaviour.IsListed = true;
    }

    public void Step() => ForEachLive(static behaviour => behaviour.Step());

    public void LateStep()
    {
        ForEachLive(static behaviour => behaviour.LateStep());
        // The assignment inside the test also clears the mark, so a dropped behaviour can be added
        // again.
        _items.RemoveAll(static behaviour => !(behaviour.IsListed = behaviour.IsLive));
    }

    private void ForEachLive(Action<Behaviour> hook)
    {
        // The count is fixed beforehand, so behaviours added by a hook wait for the next pass.
        for (int i = 0, count = _items.Count; i < count; i++)
        {
            if (_items[i].IsLive)
                Log.Guard(_items[i], hook);
        }
    }
}
