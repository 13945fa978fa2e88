namespace Coilnest.Game;

/// <summary>A group of tasks from the task table whose claims are stored.</summary>
public interface ZKTaskSystemInterface
{
    /// <summary>Loads the rows of one system and the claims stored under this settings key.</summary>
    void InitManager(int systemType, string dataKeyName);
}
