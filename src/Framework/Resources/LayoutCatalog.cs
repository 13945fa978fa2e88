using System.Reflection;

namespace Coilnest.Framework;

/// <summary>The templates of forms and entities: the methods that build them, by asset path.</summary>
public sealed class LayoutCatalog(IReadOnlyDictionary<string, Func<Node>> builders)
{
    private const BindingFlags StaticMethods =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Collects every method of the assembly that carries a <see cref="LayoutAttribute"/>.</summary>
    public static LayoutCatalog Of(Assembly assembly) => new((
        from type in assembly.GetTypes()
        from method in type.GetMethods(StaticMethods)
        from layout in method.GetCustomAttributes<LayoutAttribute>()
        select (layout.AssetName, method.CreateDelegate<Func<Node>>())).ToDictionary());

    public IEnumerable<string> AssetNames => builders.Keys;

    public bool Has(string assetName) => builders.ContainsKey(assetName);

    /// <summary>Builds a fresh tree of nodes, or throws when no layout has that path.</summary>
    public Node Instantiate(string assetName) => builders.TryGetValue(assetName, out var build)
        ? build()
        : throw new KeyNotFoundException($"There is no layout for '{assetName}'.");
}
