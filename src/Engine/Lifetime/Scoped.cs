namespace Coilnest.Engine;

/// <summary>A static value that is made on first use and forgotten by <see cref="AppScope.Reset"/>.</summary>
public sealed class Scoped<T>(Func<T>? create = null)
{
    private T _value = default!;

    public bool HasValue { get; private set; }

    public T Value
    {
        get
        {
            if (!HasValue && create != null)
                Value = create();
            return _value;
        }
        set
        {
            if (!HasValue)
                AppScope.OnReset(Forget);
            (_value, HasValue) = (value, true);
        }
    }

    private void Forget() => (_value, HasValue) = (default!, false);
}
