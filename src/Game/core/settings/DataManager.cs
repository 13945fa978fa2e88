namespace Coilnest.Game;

/// <summary>The records that <see cref="GamePlayerData"/> saves when the game is paused.</summary>
public sealed class DataManager : Singleton<DataManager>
{
    private DataManager()
    {
    }

    public List<IData> datas { get; } = [];
}
