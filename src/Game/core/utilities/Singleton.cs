using System.Reflection;

namespace Coilnest.Game;

/// <summary>
/// A service of which a running game has one. It is made on first use, through a parameterless constructor that may
/// be private, and dropped when the application shuts down.
/// </summary>
public abstract class Singleton<T> where T : Singleton<T>
{
    private const BindingFlags AnyConstructor =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DoNotWrapExceptions;

    private static readonly Scoped<Slot> Current = new(() => new Slot());

    /// <summary>Fills the slot first, since the constructor of a service may lead back to its instance.</summary>
    protected Singleton() => Current.Value.Service ??= (T)this;

    public static T Instance => Current.Value.Service ?? Create();

    private protected virtual void OnCreated()
    {
    }

    private static T Create()
    {
        var service = (T)Activator.CreateInstance(typeof(T), AnyConstructor, null, null, null)!;
        service.OnCreated();
        return service;
    }

    private sealed class Slot
    {
        public T? Service { get; set; }
    }
}
