using System.Reflection;

namespace Coilnest.Playtest;

/// <summary>How much the game holds on to at one moment.</summary>
/// <param name="Nodes">In the tree, hidden and pooled ones included.</param>
/// <param name="Timers">Running timers, routines and tweens.</param>
/// <param name="Subscriptions">Delegates that anything still holds: on the bus, on an event or as a callback.</param>
/// <param name="HeapBytes">Managed memory after a full collection.</param>
public sealed record Census(int Nodes, int Timers, int Subscriptions, long HeapBytes)
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly[] GameAssemblies =
        [typeof(Stage).Assembly, typeof(EventComponent).Assembly, typeof(GameApp).Assembly];

    public static Census Take()
    {
        var stage = Stage.Current;
        return new(
            stage.Root.SelfAndDescendants().Count(),
            stage.Timers.Count + stage.Routines.Count + stage.Tweens.Count,
            CountDelegates(),
            GC.GetTotalMemory(forceFullCollection: true));
    }

    /// <summary>Walks everything that the stage and the game's statics lead to.</summary>
    private static int CountDelegates()
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var waiting = new Stack<object?>(GameAssemblies.SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters && !type.Name.StartsWith('<'))
            .SelectMany(type => type.GetFields(Declared | BindingFlags.Static))
            .Where(field => !field.FieldType.IsValueType)
            .Select(field => field.GetValue(null)));

        int count = 0;
        while (waiting.TryPop(out var item))
        {
            if (item is null || !IsFollowed(item.GetType()) || IsPutAway(item))
                continue;

            // One delegate may be subscribed many times.
            if (item is not Delegate && !seen.Add(item))
                continue;
            count += (item as Delegate)?.GetInvocationList().Length ?? 0;
            foreach (var held in HeldBy(item))
                waiting.Push(held);
        }

        return count;
    }

    private static bool IsFollowed(Type type) => type.IsArray
        ? !type.GetElementType()!.IsPrimitive
        : GameAssemblies.Contains(type.Assembly) || type.IsSubclassOf(typeof(Delegate))
            || type.Namespace == typeof(List<>).Namespace || (type.IsValueType && type.IsGenericType);

    /// <summary>Pictures and pooled faces grow with the skins met so far, up to the number of skins.</summary>
    private static bool IsPutAway(object item) =>
        item is Picture or ObjectPool<ExpressionObject> or Activity { IsRunning: false }
        || (item is Behaviour behaviour && !behaviour.Node.IsWithin(Stage.Current.Root));

    private static IEnumerable<object?> HeldBy(object item) => item switch
    {
        Delegate handlers => handlers.GetInvocationList().Select(handler => handler.Target),
        Array array => array.Cast<object?>(),
        _ => FieldsOf(item.GetType()).Where(field => !field.FieldType.IsPrimitive && !field.FieldType.IsEnum)
            .Select(field => field.GetValue(item)),
    };

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : type.GetFields(Declared | BindingFlags.Instance).Concat(FieldsOf(type.BaseType));
}
