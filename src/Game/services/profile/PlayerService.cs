namespace Coilnest.Game;

/// <summary>The player's profile, options and talents. Nothing else writes these three records.</summary>
public sealed partial class PlayerService : Singleton<PlayerService>
{
    private const int DefaultMap = 3;
    private const string DefaultNameKey = "5022";

    private static readonly string[] Numerals = ["I", "II", "III", "IV", "V", "VI", "VII", "VIII", "IX", "X"];

    private GMUserData? _userData;

    private PlayerService()
    {
    }

    /// <summary>The entity id of the player's snake.</summary>
    public int PlayerEntityID { get; set; } = EntityExtension.PlayerEntityId;

    /// <summary>The first match's tutorial has begun to watch what the player eats.</summary>
    public bool mStartGuide { get; set; }

    public GMUserData UserData => _userData ?? InitUserData();

    /// <summary>
    /// Loads the body atlas and the records at start-up, and shows the chosen arena behind the boot layer's logo.
    /// </summary>
    public void InitData()
    {
        LoadBodySprite();
        if (_userData is null)
            InitUserData();
        if (FakeAIManager.Instance.SplashLoadingFormBg is { } background)
        {
            background.Picture = UIUtils.GetSprite(GetMapName());
            background.Node.Active = true;
        }
        RedDotDao.Instance.Init();
    }

    public void SaveUserData() => GameEntry.Setting.SetObject(SettingKeys.UserData, UserData);

    public string GetName() =>
        string.IsNullOrEmpty(UserData.NickName) ? GameEntry.Localization.GetString(DefaultNameKey) : UserData.NickName;

    public void ChangeName(string name) => Change(user => user.NickName = name);

    public void ChangeIcon(string icon) => Change(user => user.IconUrl = icon);

    public void SetLastGameMode(GameMode mode) => Change(user => user.LastGameMode = (int)mode);

    /// <summary>Whether the first match's tutorial is finished.</summary>
    public bool GetNoviceGuide() => UserData.IsNoviceGuide;

    public void SetNoviceGuide(bool state) => Change(user => user.IsNoviceGuide = state);

    public void SaveGamesTime(double seconds)
    {
        UserData.BestSurvivalTime = Math.Max(UserData.BestSurvivalTime, seconds);
        UserData.TotalPlayTime += seconds;
        SaveUserData();
    }

    public int GetTotalPlayTimes() => ZKPlayerDataManager.Instance.GetValue(Statistics.MatchesPlayed);

    /// <summary>A player who has not finished a match yet is spared advertisements.</summary>
    public bool AllowShowAd() => GetTotalPlayTimes() > 0;

    /// <summary>The numeral for 1 to 10; empty for any other number.</summary>
    public string RomanNumerals(int num) => Numerals.ElementAtOrDefault(num - 1) ?? "";

    /// <summary>Adds experience and returns the number of levels gained.</summary>
    public int AddExp(int exp)
    {
        GMUserData user = UserData;
        int before = user.PlayerLevel;
        user.Exp += exp;
        while (Tables.Row<ZKLevelInfo>(user.PlayerLevel + 1) is { } next && user.Exp >= next.Exp)
            user.PlayerLevel++;

        SaveUserData();
        return user.PlayerLevel - before;
    }

    /// <summary>Loads the profile, or makes a new player's, and the option flags with it.</summary>
    public GMUserData InitUserData()
    {
        bool isNew = !GameEntry.Setting.HasSetting(SettingKeys.UserData);
        GMUserData user = _userData = GameEntry.Setting.GetObject(SettingKeys.UserData, NewUser);
        user.VersionCode = Math.Max(user.VersionCode, GameEntry.ZKConfig.DataVersion);
        user.Exp = Math.Max(user.Exp, Tables.Row<ZKLevelInfo>(user.PlayerLevel)?.Exp ?? 0);
        SaveUserData();
        if (_settingData is null)
            InitSettingData();
        RedDotDao.Instance.Init();

        if (isNew)
            SDKManager.Instance.SetLanguage(
                DeviceLanguage.FromLocale(GameEntry.Platform.GetSystemLocale(), DeviceLanguage.Offered));
        return user;
    }

    private static GMUserData NewUser() => new()
    {
        PlayerLevel = 1,
        FoodType = (int)FoodType.Vegetables,
        MapID = DefaultMap,
        Code = SDKManager.Instance.GetVersionCode(),
    };

    private void Change(Action<GMUserData> change)
    {
        change(UserData);
        SaveUserData();
    }
}
