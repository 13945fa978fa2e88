/*
 * Covers the node tree: when behaviours are called, how paths are looked up, where layout puts
 * nodes, what a clone shares and how long scoped values live. Most tests build a few nodes, put
 * them on the stage's interface and compare exact numbers or names. Probe notes the calls it gets,
 * so their order can be compared as one string.
 */
namespace Coilnest.Engine.Tests;

public sealed class NodeTests : StageTest
{
    /// <summary>
    /// Off the stage nothing is called, not even create. Start comes only once, although the node
    /// is enabled twice, and the second Destroy adds nothing.
    /// </summary>
    [Fact]
    public void ABehaviourLivesOnlyWhileItsNodeIsActiveOnTheStage()
    {
        var probe = new Probe();
        var parent = new Node("Parent", new Node("Child").With(probe));
        Step();
        Assert.Empty(probe.Calls);

        Stage.Ui.Add(parent);
        Step();
        parent.Active = false;
        Step();
        parent.Active = true;
        Step();
        parent.Destroy();
        parent.Destroy();
        Step();

        Assert.Equal("create enable start step disable enable step disable destroy", string.Join(' ', probe.Calls));
    }

    [Fact]
    public void AnExceptionInOneBehaviourIsLoggedAndTheFrameGoesOn()
    {
        Stage.Ui.Attach(new Probe { Throws = true });
        var after = Stage.Ui.Attach<Probe>();

        Step();

        Assert.Contains("step", after.Calls);
        Assert.NotNull(Assert.Single(Errors).Exception);
        // The error was expected; left in the list, it would fail the test when StageTest
        // disposes.
        Errors.Clear();
    }

    /// <summary>
    /// 'Contain' exists, yet the message gives the whole path and the node where the search began.
    /// </summary>
    [Fact]
    public void AWrongPathNamesTheFormAndThePath()
    {
        var form = new Node("ShopForm", new Node("Contain"));

        var error = Assert.Throws<InvalidOperationException>(() => form.Find("Contain/Buy"));

        Assert.Equal("'ShopForm' has no node 'Contain/Buy'.", error.Message);
    }

    [Fact]
    public void AnchorsInsetsAndTransformsPlaceNodesOnTheScreen()
    {
        var panel = Stage.Ui.Add(new Node("Panel").Stretch(10, 20, 30, 40));
        var corner = panel.Add(new Node("Corner").Sized(100, 50).Dock(Anchors.TopRight, -5, -5));
        var turned = Stage.Ui.Add(new Node("Turned").Rotated(90).Scaled(2)).Add(new Node("Tip").At(10, 0));

        // The insets are left, top, right and bottom, and y points up: 1920 - 30 = 1890 and 1080 -
        // 20 = 1060. The corner lies 5 further in, at 1885 and 1055.
        Assert.Equal(Rect.Between(new(10, 40), new(1890, 1060)), panel.WorldRect);
        Assert.Equal(Rect.Between(new(1785, 1005), new(1885, 1055)), corner.WorldRect);
        // The tip's 10 is doubled to 20 and turned from right to up, so it lies 20 above the
        // centre at (960, 540).
        Assert.True(Vector2.Distance(new(960, 560), turned.WorldPosition) < 0.01f);
    }

    /// <summary>
    /// If the copied slider still pointed at the source's fill, setting 0.75 would change the
    /// source too.
    /// </summary>
    [Fact]
    public void ACloneRefersToItsOwnPartsAndHasNoListeners()
    {
        var fill = new Node("Fill").Stretch();
        var source = new Node("Bar", fill).With(new Slider { FillNode = fill, Value = 0.25f }).With<Button>();
        source.Get<Button>().Clicked += () => Assert.Fail("The listener was copied.");

        var copy = source.Clone(Stage.Ui);
        copy.Get<Slider>().Value = 0.75f;
        copy.Get<Button>().OnClick(default);

        Assert.Equal((0.25f, 0.75f), (fill.AnchorMax.X, copy.Find("Fill").AnchorMax.X));
    }

    /// <summary>
    /// The second of four cells is hidden, so three are placed. A cell of 100 with a gap of 10
    /// gives steps of 110; two columns and two rows measure 210 by 110.
    /// </summary>
    [Fact]
    public void RowsAndGridsCloseUpOverHiddenChildren()
    {
        var row = Stage.Ui.Add(Cells().With(new LineArrangement { Gap = 10 }));
        var grid = Stage.Ui.Add(Cells().With(new GridArrangement { Columns = 2, Gap = new(10) }));

        Assert.Equal([new(-110, 0), new(0, 0), new Vector2(110, 0)], Places(row));
        Assert.Equal([new(-55, 30), new(55, 30), new Vector2(-55, -30)], Places(grid));
        Assert.Equal(new Vector2(210, 110), grid.Size);

        static Node Cells() => new("Cells", Enumerable.Range(0, 4).Select(i => new Node("Cell") { Size = new(100, 50), Active = i != 1 }));
        static IEnumerable<Vector2> Places(Node node) => node.Children.Where(cell => cell.Active).Select(cell => cell.Position);
    }

    [Fact]
    public void ScopedValuesEndWithTheStage()
    {
        var counter = new Scoped<int>(() => 7);
        counter.Value++;

        Stage.Dispose();

        // The value had risen to 8; once the stage is gone, the next read starts again from the
        // factory's 7.
        Assert.Equal(7, counter.Value);
    }

    private sealed class Probe : Behaviour
    {
        public List<string> Calls { get; } = [];

        public bool Throws { get; init; }

        protected override void OnCreate() => Calls.Add("create");

        protected override void OnEnable() => Calls.Add("enable");

        protected override void OnStart() => Calls.Add("start");

        /// <summary>
        /// The throw comes before Add, so a failing step leaves no entry.
        /// </summary>
        protected override void OnStep() => Calls.Add(Throws ? throw new InvalidOperationException() : "step");

        protected override void OnDisable() => Calls.Add("disable");

        protected override void OnDestroy() => Calls.Add("destroy");
    }
}
