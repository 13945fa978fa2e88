namespace Coilnest.Framework;

/// <summary>Named values that one feature leaves for another; they last until the application ends.</summary>
public sealed class DataNodeComponent : FrameworkComponent
{
    private readonly Dictionary<string, object?> _values = [];

    public void SetData<T>(string name, T value) => _values[name] = value;

    /// <summary>The value of that name, or the fallback when there is none of that type.</summary>
    public T GetData<T>(string name, T fallback) => _values.GetValueOrDefault(name) is T value ? value : fallback;
}
