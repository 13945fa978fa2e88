namespace Coilnest.Game;

// The skin that match scores add up to.
public sealed partial class TaskService
{
    private const int FirstLevelWithScoreSkin = 2;

    private UnlockSkinData? _unlockSkinData;

    public UnlockSkinData UnlockSkinData =>
        _unlockSkinData ??= GameEntry.Setting.GetObject(SettingKeys.UnlockSkinData, NewUnlockSkinData);

    /// <summary>Adds a match's score.</summary>
    public void RefreshUnlockSkinData(int score)
    {
        UnlockSkinData.NextScore = int.CreateSaturating((long)UnlockSkinData.NextScore + score);
        SaveUnlockSkin();
    }

    /// <summary>Notes that the player has seen the score earned so far.</summary>
    public void ResetScore()
    {
        UnlockSkinData.CurrScore = UnlockSkinData.NextScore;
        SaveUnlockSkin();
    }

    /// <summary>Starts from zero once the target has been reached.</summary>
    public void ClearData()
    {
        if (UnlockSkinData.NextScore >= UnlockSkinData.TargetScore)
            UnlockSkinData.CurrScore = UnlockSkinData.NextScore = 0;
        SaveUnlockSkin();
    }

    /// <summary>Moves on to another skin when the player owns the one being earned.</summary>
    public void CheckSkinState()
    {
        if (SkinService.Instance.HasSkinById(UnlockSkinData.SkinId))
            UnlockSkinData.SkinId = SkinService.Instance.GetUnlockSkinId();
        SaveUnlockSkin();
    }

    /// <summary>Whether there is a skin to earn, and the player is far enough to be told of it.</summary>
    public bool HasUnlockSkin() =>
        UnlockSkinData.SkinId > 0 && PlayerService.Instance.UserData.PlayerLevel >= FirstLevelWithScoreSkin;

    /// <summary>Grants and equips the skin at once, and starts on the next.</summary>
    public void BuyUnlockSkin()
    {
        SkinService.Instance.AddSkin(UnlockSkinData.SkinId, change: true, SkinService.RewardGrant);
        UnlockSkinData.CurrScore = UnlockSkinData.NextScore = 0;
        CheckSkinState();
    }

    private static UnlockSkinData NewUnlockSkinData()
    {
        UnlockSkinData data = new() { SkinId = SkinService.Instance.GetUnlockSkinId(), TargetScore = Params.SkinScore };
        GameEntry.Setting.SetObject(SettingKeys.UnlockSkinData, data);
        return data;
    }

    private void SaveUnlockSkin() => GameEntry.Setting.SetObject(SettingKeys.UnlockSkinData, UnlockSkinData);
}
