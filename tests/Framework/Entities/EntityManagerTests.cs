/*
 * Tests that shows of entities wait for the next Stage.Step, while hides act at once. Show passes
 * the shared Trace as user data, Probe stores that list in OnInit and writes its later hooks into
 * it, and the tests compare the whole order of calls. Other has no hooks, so entities of that
 * class leave no mark in the trace.
 */
namespace Coilnest.Framework.Tests;

public class EntityManagerTests : ComponentTest
{
    private readonly EntityComponent _entities;

    public EntityManagerTests()
    {
        var layouts = new Dictionary<string, Func<Node>>
        {
            ["Thing"] = () => new Node("Thing"),
            ["Broken"] = () => throw new InvalidOperationException("a broken layout"),
        };
        _entities = Host.Add(new EntityComponent(new LayoutCatalog(layouts), Events));
        _entities.AddEntityGroup("World", Stage.World);
    }

    [Fact]
    public void ShowingIsDeferredAndCanBeCancelled()
    {
        Show(1);
        Show(2);
        // The id counts as loading from the request on, though no hook has run yet.
        Assert.True(_entities.IsLoadingEntity(1));
        AssertTrace();

        // Hiding an id that is still loading drops the request, so the step builds only entity 2
        // and the trace holds a single "init".
        _entities.HideEntity(1);
        Stage.Step();

        AssertTrace("init", "show 2", "update 2");
        Assert.False(_entities.IsLoadingEntity(1) || _entities.HasEntity(1));
    }

    [Fact]
    public void AHiddenEntityReturnsToItsGroupAndServesOnlyItsOwnClass()
    {
        Show(1);
        Stage.Step();
        var first = _entities.GetEntity(1)!;
        // Moves the node away from its group, so that the check below proves that hiding brings it
        // back to the World parent.
        first.Node.SetParent(Stage.Ui);

        _entities.HideEntity(first);
        // The second hide must do nothing: the final trace holds "hide 1" once.
        _entities.HideEntity(first);
        Assert.Equal((Stage.World, false), (first.Node.Parent, first.Node.Active));

        // Same layout and group as the idle Probe but another class, so the idle instance must not
        // serve it. It goes to entity 3 instead, without a second "init".
        _entities.ShowEntity<Other>(2, "Thing", "World", null);
        Show(3);
        Stage.Step();
        Assert.IsType<Other>(_entities.GetEntity(2));
        Assert.Same(first, _entities.GetEntity(3));
        AssertTrace("init", "show 1", "update 1", "hide 1", "show 3", "update 3");
    }

    [Fact]
    public void EntitiesMayHideAndShowOthersWhileTheyUpdate()
    {
        Show(1);
        Show(2);
        Stage.Step();
        Trace.Clear();
        ((Probe)_entities.GetEntity(1)!).NextUpdate = () =>
        {
            // Entity 2 is hidden before its turn in the same pass, so it gets no "update 2". Its
            // id is free again at once, but the new show waits for the next step.
            _entities.HideEntity(2);
            Show(2);
        };

        Stage.Step();
        AssertTrace("update 1", "hide 2");
        Stage.Step();
        AssertTrace("show 2", "update 1", "update 2");
    }

    [Fact]
    public void RefusesAnIdThatIsInUse()
    {
        Assert.True(Show(1));
        // The first show has not been carried out yet, and already its id is taken.
        Assert.False(Show(1));
        AssertError("in use");
    }

    [Fact]
    public void AShowWithNothingToBuildFromOrWhoseLayoutFailsIsAnnounced()
    {
        List<string> failures = [];
        Events.Subscribe(ShowEntityFailureEventArgs.EventId, (_, e) =>
        {
            var failure = (ShowEntityFailureEventArgs)e;
            failures.Add(
                $"{failure.EntityId} {failure.EntityAssetName} {failure.EntityGroupName}: {failure.ErrorMessage}");
        });

        // A missing layout is known at the call, which returns false. A layout that throws does so
        // only when it is run, so that call returns true and fails later.
        Assert.False(_entities.ShowEntity<Probe>(5, "Nothing", "World", Trace));
        Assert.True(_entities.ShowEntity<Probe>(6, "Broken", "World", Trace));
        Stage.Step();
        Stage.Step();

        Assert.Equal(
            ["5 Nothing World: there is no layout for 'Nothing'", "6 Broken World: a broken layout"], failures);
        Assert.False(_entities.HasEntity(6));
        // Each expected error has to be claimed here, or Dispose fails the test.
        AssertError("no layout");
        AssertError("a broken layout");
    }

    private bool Show(int id) => _entities.ShowEntity<Probe>(id, "Thing", "World", Trace);

    private sealed class Other : EntityLogic;

    private sealed class Probe : EntityLogic
    {
        private List<string> _trace = [];

        public Action? NextUpdate { get; set; }

        protected override void OnInit(object? userData) => (_trace = (List<string>)userData!).Add("init");

        protected override void OnShow(object? userData) => _trace.Add($"show {Id}");

        protected override void OnHide(bool isShutdown, object? userData) => _trace.Add($"hide {Id}");

        protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
        {
            _trace.Add($"update {Id}");
            NextUpdate?.Invoke();
            // Cleared after the call, so an action runs in one update only.
            NextUpdate = null;
        }
    }
}
