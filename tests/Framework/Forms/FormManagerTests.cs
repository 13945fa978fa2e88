/*
 * Tests how UIComponent opens, covers, pauses, closes and reuses forms in the groups Low and High.
 * Opening and closing run the form's hooks within the call, while the success event is delivered
 * by the next Stage.Step. Probe writes most hooks into the shared Trace and keeps its depth and
 * its number of updates as values. Open turns the serial id that OpenUIForm returns into the Probe
 * itself.
 */
namespace Coilnest.Framework.Tests;

public class FormManagerTests : ComponentTest
{
    private readonly UIComponent _ui;

    public FormManagerTests()
    {
        // Each layout is a factory, so every build gets a new node with its own Probe.
        var layouts = new[] { "A", "B", "C" }.ToDictionary(
            name => name, Func<Node> (name) => () => new Node(name).With(new Probe(Trace)));
        // A node without form logic: the layout runs, but opening has to fail.
        layouts["Broken"] = () => new Node("Broken");
        _ui = Host.Add(new UIComponent(new LayoutCatalog(layouts), Events, Stage.Ui));
        _ui.AddUIGroup("Low", 0);
        _ui.AddUIGroup("High", 1);
    }

    [Fact]
    public void OpensAtOnceAnnouncesItLaterAndReusesTheInstance()
    {
        Events.Subscribe(OpenUIFormSuccessEventArgs.EventId, (_, _) => Trace.Add("announced"));

        var form = Open("A");
        AssertTrace("A init", "A open");
        Stage.Step();
        AssertTrace("announced");

        _ui.CloseUIForm(form);
        // Closing a closed form does nothing, so "A close" appears once.
        _ui.CloseUIForm(form);
        AssertTrace("A close");
        Assert.False(form.Node.ActiveInTree);

        // The step matters: a form closed in the same frame is not reused, as the next test shows.
        // After it the same instance opens again without a second "A init".
        Stage.Step();
        Assert.Same(form, Open("A"));
        AssertTrace("A open");
    }

    [Fact]
    public void AFormThatReopensWithinAFrameLeavesTheClosedOneItsSerialId()
    {
        var first = Open("A");
        var serialId = first.SerialId;
        _ui.CloseUIForm(first);

        var second = Open("A");
        // Both late closes, by reference and by serial id, aim at the closed form. Had the second
        // form taken over its instance or id, they would close the wrong one.
        _ui.CloseUIForm(first);
        _ui.CloseUIForm(serialId);

        Assert.Equal(serialId, first.SerialId);
        Assert.Equal([second], _ui.OpenForms);
    }

    [Fact]
    public void AFormMayCloseItselfWhileItOpens()
    {
        Open("A");
        Trace.Clear();

        // The callback travels as user data and runs inside OnOpen. The call still returns a
        // serial id, although the form is closed by then.
        Assert.NotNull(_ui.OpenUIForm("B", "Low", false, (Action<Probe>)(form => _ui.CloseUIForm(form))));

        AssertTrace("B init", "B open", "B close");
        Assert.Null(_ui.GetUIForm("B"));
    }

    [Fact]
    public void CoversAndRevealsWithinAGroupOnly()
    {
        var (bottom, middle, top) = (Open("A"), Open("B"), Open("C"));
        Open("C", "High");
        // B covers A and C covers B. The form in High covers nothing in Low, so there is no "C
        // cover".
        Assert.Equal(["A cover", "B cover"], Trace.Where(line => line.EndsWith("cover")));
        Assert.Equal((1, 2, 3), (bottom.Depth, middle.Depth, top.Depth));
        Trace.Clear();

        _ui.CloseUIForm(middle);
        // A stays covered by C and gets no reveal. C only moves down from depth 3 to 2.
        AssertTrace("B close");
        Assert.Equal(2, top.Depth);

        _ui.CloseUIForm(top);
        AssertTrace("C close", "A reveal");
    }

    [Fact]
    public void AnInactiveFormStillUpdatesAndAPausedOneDoesNot()
    {
        // The form in High is out of reach of the cover opened in Low, so only B is paused.
        var (hidden, paused) = (Open("A", "High"), Open("B"));
        var cover = _ui.OpenUIForm("C", "Low", pauseCoveredUIForm: true, null);
        hidden.Node.Active = false;

        Stage.Step();
        // Switching off a node by hand does not stop the updates, but being paused stops them and
        // switches off the node as well.
        Assert.Equal((1, 0, false), (hidden.Updates, paused.Updates, paused.Node.Active));

        _ui.CloseUIForm(cover!.Value);
        Stage.Step();
        Assert.Equal((1, true), (paused.Updates, paused.Node.Active));
    }

    [Fact]
    public void AFormThatCannotBeBuiltLeavesNothingBehind()
    {
        Assert.Null(_ui.OpenUIForm("Unknown", "Low", false, null));
        Assert.Null(_ui.OpenUIForm("Broken", "Low", false, null));

        // Only the broken layout may log an error. One left over from the unknown name would fail
        // the test in Dispose.
        AssertError("has no UIFormLogic");
        Assert.Empty(_ui.OpenForms);
    }

    private Probe Open(string name, string group = "Low") =>
        (Probe)_ui.GetUIForm(_ui.OpenUIForm(name, group, false, null)!.Value)!;

    private sealed class Probe(List<string> trace) : UIFormLogic
    {
        public int Depth { get; private set; }

        public int Updates { get; private set; }

        protected override void OnInit(object? userData) => Note("init");

        protected override void OnOpen(object? userData)
        {
            // Noted before the callback runs, so that "open" precedes the "close" the callback may
            // cause.
            Note("open");
            (userData as Action<Probe>)?.Invoke(this);
        }

        protected override void OnClose(bool isShutdown, object? userData) => Note("close");

        protected override void OnCover() => Note("cover");

        protected override void OnReveal() => Note("reveal");

        protected override void OnUpdate(float elapseSeconds, float realElapseSeconds) => Updates++;

        protected override void OnDepthChanged(int uiGroupDepth, int depthInUIGroup) => Depth = depthInUIGroup;

        private void Note(string hook) => trace.Add($"{Node.Name} {hook}");
    }
}
