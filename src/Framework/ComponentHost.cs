namespace Coilnest.Framework;

/// <summary>Steps the application's components in the order they were added, and shuts them down in reverse.</summary>
public sealed class ComponentHost : Behaviour
{
    private readonly List<FrameworkComponent> _components = [];

    public T Add<T>(T component) where T : FrameworkComponent
    {
        _components.Add(component);
        return component;
    }

    public void Shutdown()
    {
        foreach (var component in Enumerable.Reverse(_components))
            Log.Guard(component.Shutdown);
        _components.Clear();
    }

    protected override void OnStep()
    {
        for (var i = 0; i < _components.Count; i++)
            Log.Guard(_components[i], static component => component.Update(Time.Delta, Time.Step));
    }
}
