/*
 * Tests the order in which EventComponent delivers messages and how it treats handlers and pooled
 * messages. Fire queues a message until Stage.Step, whereas FireNow delivers before it returns.
 * Record writes the text of each Ping it receives into Trace, which shows who was called and when.
 */
namespace Coilnest.Framework.Tests;

public class EventBusTests : ComponentTest
{
    [Fact]
    public void DeliversFirstInFirstOutAndFinishesWhatAPassAdds()
    {
        Events.Subscribe(Ping.EventId, (_, e) =>
        {
            // Without this guard the handler would answer its own "now" message with another
            // FireNow, without end.
            if (e is not Ping { Text: "first" })
                return;
            Fire("queued inside");
            // Runs Record while "first" is still at its first handler, hence "now" leads the
            // trace.
            Events.FireNow(null, new Ping { Text = "now" });
        });
        Events.Subscribe(Ping.EventId, Record);
        Fire("first");
        Fire("second");
        AssertTrace();

        Stage.Step();

        AssertTrace("now", "first", "second", "queued inside");
    }

    [Fact]
    public void HandlersMayComeAndGoDuringADelivery()
    {
        Events.Subscribe(Ping.EventId, Swap);
        Events.Subscribe(Ping.EventId, Record);
        Fire("one");
        Fire("two");

        Stage.Step();

        // Swap removes Record before its turn for "one", and the handler it adds is not called
        // until "two".
        AssertTrace("late two");

        void Swap(object? sender, GameEventArgs e)
        {
            Events.Unsubscribe(Ping.EventId, Swap);
            Events.Unsubscribe(Ping.EventId, Record);
            Events.Subscribe(Ping.EventId, (_, later) => Trace.Add($"late {((Ping)later).Text}"));
        }
    }

    [Fact]
    public void RefusesADuplicateAndOutlivesAHandlerThatThrows()
    {
        Events.Subscribe(Ping.EventId, (_, _) => throw new InvalidOperationException("broken handler"));
        Assert.True(Events.Subscribe(Ping.EventId, Record));
        Assert.False(Events.Subscribe(Ping.EventId, Record));

        Events.FireNow(null, new Ping { Text = "once" });
        // Pong has no handlers here, and if it reached Record the cast to Ping would throw.
        Events.FireNow(null, new Pong());

        AssertTrace("once");
        AssertError("broken handler");
    }

    [Fact]
    public void ADeliveredMessageIsRecycledButNeverHandedOutTwice()
    {
        var ping = ReferencePool.Acquire<Ping>();
        ping.Text = "used";
        Events.FireNow(null, ping);

        // FireNow has already returned the message to the pool, so this release is refused with an
        // error. Otherwise two later Acquire calls could receive the same object.
        ReferencePool.Release(ping);

        AssertError("released twice");
        Assert.Equal("", ping.Text);
        Assert.Same(ping, ReferencePool.Acquire<Ping>());
        Assert.NotSame(ping, ReferencePool.Acquire<Ping>());
    }

    private void Fire(string text) => Events.Fire(null, new Ping { Text = text });

    private void Record(object? sender, GameEventArgs e) => Trace.Add(((Ping)e).Text);

    private sealed class Ping : GameEventArgs<Ping>
    {
        public string Text { get; set; } = "";

        public override void Clear() => Text = "";
    }

    private sealed class Pong : GameEventArgs<Pong>;
}
