namespace Coilnest.Game.Tests;

/// <summary>A running game with a clear sheet in front of it, on which a test puts its widget.</summary>
public abstract class WidgetBench : IDisposable
{
    private const int InFrontOfAll = 1_000_000;

    protected WidgetBench() => Sheet = Game.App.Stage.Ui.Add(
        Kit.Layer("Bench").With(new Fill { Color = Color.Black, CatchesPointer = true })
            .Set(node => node.SortOrder = InFrontOfAll));

    protected Driver Game { get; } = Driver.Start();

    protected Node Sheet { get; }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A point of the driver's, at an offset from the middle of the screen with y up.</summary>
    protected static Vector2 At(float x, float y = 0) => Driver.Flip(Screen.Center + new Vector2(x, y));

    protected Node Show(Node node)
    {
        Sheet.Add(node);
        Game.Step();
        return node;
    }

    protected T Show<T>(T behaviour, float width = 400, float height = 400, params IEnumerable<Node> children)
        where T : Behaviour => Show(Kit.Group("Widget", children).Sized(width, height).With(behaviour)).Get<T>();
}
