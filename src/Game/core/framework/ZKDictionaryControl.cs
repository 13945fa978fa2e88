namespace Coilnest.Game;

/// <summary>Lists of nodes by name that a layout sets, for code that reaches them by name.</summary>
public sealed class ZKDictionaryControl : Behaviour
{
    /// <summary>The lists by name; none when the layout set no dictionary.</summary>
    public StringTransformArrayDictionary? m_Value = [];

    /// <summary>How many names there are; 0 when there is no dictionary.</summary>
    public int Count => m_Value?.Count ?? 0;

    /// <summary>The list under the name; there must be a dictionary that holds it.</summary>
    public List<Node> this[string key] =>
        (m_Value ?? throw new InvalidOperationException("There is no dictionary."))[key];

    /// <summary>Whether a list stands under the name.</summary>
    public bool ContainsKey(string key) => m_Value?.ContainsKey(key) ?? false;

    /// <summary>How many nodes are listed under the name; 0 when it is not there.</summary>
    public int ListCount(string key) => m_Value?.GetValueOrDefault(key)?.Count ?? 0;

    /// <summary>Lists of nodes by name.</summary>
    public sealed class StringTransformArrayDictionary : Dictionary<string, List<Node>>;
}
