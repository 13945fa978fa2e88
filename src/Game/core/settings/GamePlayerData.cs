namespace Coilnest.Game;

/// <summary>Saves the records of <see cref="DataManager"/>, and then the store, whenever the game is paused.</summary>
public sealed class GamePlayerData : Behaviour
{
    public static void SavePlayerData()
    {
        foreach (var data in DataManager.Instance.datas)
            data.Save();
        GameEntry.Setting.Save();
    }

    protected override void OnEnable() => GameEntry.mApplicationPause += OnApplicationPause;

    protected override void OnDisable() => GameEntry.mApplicationPause -= OnApplicationPause;

    private static void OnApplicationPause(bool paused)
    {
        if (paused)
            SavePlayerData();
    }
}
