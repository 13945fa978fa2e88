/*
 * Clones a node tree in two passes that share one map from source objects to their copies.
 * CopyShape first builds the nodes and behaviours, then Clone copies their settings through
 * reflection accessors cached by type. The shape must be complete before that, because a setting
 * may refer to any node or behaviour in the tree, and Translate finds its copy in the map.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Coilnest.Engine;

/// <summary>
/// Copies a tree. A copied behaviour is a new one with the same public fields and settable properties: private state,
/// delegates and listeners stay behind. References into the tree, also in lists and arrays, lead into the copy.
/// </summary>
internal sealed class NodeCloner
{
    private static readonly ConcurrentDictionary<Type, Setting[]> SettingsByType = new();

    /// <summary>
    /// Keys match by identity, so an equal but distinct object is not mistaken for a member of the
    /// tree.
    /// </summary>
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);

    public static Node Clone(Node source)
    {
        var cloner = new NodeCloner();
        var copy = cloner.CopyShape(source);
        foreach (var (from, to) in cloner._copies)
        {
            foreach (var setting in SettingsByType.GetOrAdd(from.GetType(), FindSettings))
                setting.Write(to, cloner.Translate(setting.Read(from)));
        }

        return copy;
    }

    private static Setting[] FindSettings(Type type)
    {
        const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;
        var fields = type.GetFields(Public)
            .Where(field => !field.IsInitOnly)
            .Select(field => new Setting(field.FieldType, field.GetValue, field.SetValue));
        var properties = type.GetProperties(Public)
            .Where(property => property is { GetMethod.IsPublic: true, SetMethod.IsPublic: true })
            .Where(property => type != typeof(Node) || !FollowsFromTheTree(property.Name))
            .Select(property => new Setting(property.PropertyType, property.GetValue, property.SetValue));
        return [.. fields.Concat(properties).Where(setting => !setting.Type.IsSubclassOf(typeof(Delegate)))];
    }

    /// <summary>
    /// CopyShape already keeps the sibling order, and Position carries the placement. Writing the
    /// derived positions would compute them against a parent whose own settings may not be copied
    /// yet.
    /// </summary>
    private static bool FollowsFromTheTree(string property) =>
        property is nameof(Node.SiblingIndex) or nameof(Node.LocalPosition) or nameof(Node.WorldPosition);

    private Node CopyShape(Node source)
    {
        var copy = new Node(source.Name);
        _copies[source] = copy;
        foreach (var behaviour in source.Behaviours)
            _copies[behaviour] = copy.Attach((Behaviour)Activator.CreateInstance(behaviour.GetType(), true)!);
        foreach (var child in source.Children)
            copy.Add(CopyShape(child));
        return copy;
    }

    /// <summary>
    /// Arrays and lists are duplicated, then translated item by item: a list of a child and an
    /// outside node becomes a new list of the child's copy and that same outside node. Other values
    /// missing from the map are shared with the source.
    /// </summary>
    private object? Translate(object? value) => value switch
    {
        null => null,
        Array array => TranslateItems((Array)array.Clone()),
        IList list when list.GetType().Name == typeof(List<>).Name =>
            TranslateItems((IList)Activator.CreateInstance(list.GetType(), list)!),
        _ => _copies.GetValueOrDefault(value, value),
    };

    private IList TranslateItems(IList items)
    {
        for (int i = 0; i < items.Count; i++)
            items[i] = Translate(items[i]);
        return items;
    }

    private sealed record Setting(Type Type, Func<object?, object?> Read, Action<object?, object?> Write);
}
