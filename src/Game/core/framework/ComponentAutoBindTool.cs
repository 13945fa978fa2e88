namespace Coilnest.Game;

/// <summary>Holds behaviours bound to a layout by index, for code that reaches them by number.</summary>
public sealed class ComponentAutoBindTool : Behaviour
{
    /// <summary>The bound behaviours, in the order of their indices.</summary>
    public List<Behaviour> m_BindComs = [];

    /// <summary>The behaviour at that index when it is of that type; none, with an error line, otherwise.</summary>
    public T? GetBindComponent<T>(int index) where T : Behaviour
    {
        if (index < 0 || index >= m_BindComs.Count)
        {
            Log.Error("索引无效");
            return null;
        }

        if (m_BindComs[index] is not T bound)
        {
            Log.Error("类型无效");
            return null;
        }

        return bound;
    }
}
