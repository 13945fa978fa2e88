namespace Coilnest.Game;

/// <summary>A record that can write itself into the settings store.</summary>
public interface IData
{
    void Save();
}
