namespace Coilnest.Framework;

/// <summary>Recycles short-lived records by type, so that a steady frame allocates nothing.</summary>
public static class ReferencePool
{
    private static readonly Scoped<Dictionary<Type, Shelf>> Shelves = new(() => []);

    public static T Acquire<T>() where T : class, IReference, new()
    {
        if (!Shelves.Value.TryGetValue(typeof(T), out var shelf))
            Shelves.Value[typeof(T)] = shelf = new Shelf();
        return (T?)shelf.Take() ?? new T();
    }

    /// <summary>Clears the record and keeps it, unless nobody ever acquires its type.</summary>
    public static void Release(IReference reference)
    {
        reference.Clear();
        if (Shelves.Value.TryGetValue(reference.GetType(), out var shelf) && !shelf.Put(reference))
            Log.Error($"A {reference.GetType().Name} was released twice.");
    }

    private sealed class Shelf
    {
        private readonly Stack<IReference> _idle = new();

        // A record shelved twice would later serve two holders at once.
        private readonly HashSet<IReference> _members = new(ReferenceEqualityComparer.Instance);

        public IReference? Take()
        {
            if (_idle.TryPop(out var reference))
                _members.Remove(reference);
            return reference;
        }

        public bool Put(IReference reference)
        {
            if (!_members.Add(reference))
                return false;
            _idle.Push(reference);
            return true;
        }
    }
}
