namespace Coilnest.Game;

/// <summary>
/// The save made when the game is paused: the records of <see cref="DataManager"/>, then the store. The entry calls it
/// once the pause's subscribers have written their records.
/// </summary>
public static class GamePlayerData
{
    /// <summary>
    /// Saves and waits for the disk, since a paused game runs no update that would take a later save.
    /// </summary>
    public static void SavePlayerData()
    {
        foreach (var data in DataManager.Instance.datas)
            data.Save();
        GameEntryBase.Find<SettingComponent>()?.SaveNow();
    }
}
