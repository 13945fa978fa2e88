/*
 * Tests that FsmComponent updates its machines in the order of their creation and leaves their
 * states at shutdown. ChangeState runs the leave and enter hooks at once, and Probe writes them
 * into Trace.
 */
namespace Coilnest.Framework.Tests;

public sealed class FsmTests : ComponentTest
{
    [Fact]
    public void TheComponentStepsEachMachineAndAStateThatWasLeftNoLongerMovesIt()
    {
        var machines = Host.Add(new FsmComponent());
        var first = machines.CreateFsm("first");
        machines.CreateFsm("second").ChangeState(new Probe("b", Trace));
        var a = new Probe("a", Trace) { Next = new Probe("c", Trace) };
        first.ChangeState(a);
        AssertTrace("enter b", "enter a");

        Stage.Step();
        // State a hands over to c during its update. c is entered in the same step but not updated
        // until a later one.
        AssertTrace("update a", "leave a", "enter c", "update b");

        // State a has been left, so its request is ignored and "late" never enters.
        a.MoveOn();
        Assert.Equal("c", ((Probe?)first.CurrentState)?.Name);
        Assert.Throws<InvalidOperationException>(() => machines.CreateFsm("first"));

        Host.Shutdown();
        // Shutdown leaves the machines in reverse order of creation.
        AssertTrace("leave b", "leave c");
    }

    private sealed class Probe(string name, List<string> trace) : FsmState
    {
        public string Name => name;

        public FsmState? Next { get; set; }

        public void MoveOn() => ChangeState(new Probe("late", trace));

        protected override void OnEnter() => trace.Add($"enter {name}");

        protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
        {
            trace.Add($"update {name}");
            if (Next is { } next)
                ChangeState(next);
        }

        protected override void OnLeave() => trace.Add($"leave {name}");
    }
}
