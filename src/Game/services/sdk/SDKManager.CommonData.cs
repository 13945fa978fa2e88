using System.Globalization;

namespace Coilnest.Game;

/// <summary>The launch counters and the values that remote configuration can set.</summary>
public sealed partial class SDKManager
{
    public const int ABTestTargetVersion = 5;
    public const string ABTestDefaultValue = "Default";
    public const string ABTestKey = "ABtest_Coin";

    private const string AdsCDKey = "Personalized_AdsCD";
    private const float DefaultAdsCD = 30;
    private const int DefaultInitToken = 25000;

    private CommonData? _commonData;

    /// <summary>The record; its first use in a run counts as a launch.</summary>
    public CommonData CommonData => _commonData ?? InitCommonData();

    /// <summary>Seconds played during the very first launch.</summary>
    public int onLineTime { get; private set; }

    public string ABTestValue =>
        CommonData is { ABTestVersion: ABTestTargetVersion, ABTestValue: { } value } ? value : ABTestDefaultValue;

    private double DaysSinceFirstLaunch =>
        (ZKTimeUtils.CurrentNetTime - ZKTimeUtils.GetDateTimeM(CommonData.RegisterTime)).TotalDays;

    public void SaveData() => GameEntry.Setting.SetObject(SettingKeys.CommonData, CommonData);

    public void CheckTimer()
    {
        if (ZKTimeUtils.IsToday(CommonData.RefreshTimer))
            return;
        CommonData.RefreshTimer = ZKTimeUtils.CurrentTimeMillis();
        SaveData();
    }

    /// <summary>A match has been counted.</summary>
    public void PassLevel()
    {
        CheckTimer();
        SaveData();
    }

    /// <summary>Adds a gain or a loss of gems to the totals.</summary>
    public void ChangeDimonds(int source, long num)
    {
        if (num >= 0)
            CommonData.GetDiamond += num;
        else
            CommonData.ConsumeDiamond += num;
        SaveData();
    }

    public void FirstMerge()
    {
        if (CommonData.FirstMerge)
            return;
        CommonData.FirstMerge = true;
        SaveData();
    }

    public void FirstBuy()
    {
        if (CommonData.FirstBuy)
            return;
        CommonData.FirstBuy = true;
        SaveData();
    }

    public void AddOnLineTime(int time)
    {
        if (CommonData.LoginTimes <= 1)
            onLineTime += time;
    }

    /// <summary>The seconds between two interstitials.</summary>
    public float GetAdsCD() =>
        float.TryParse(CommonData.RemoteConfig.GetValueOrDefault(AdsCDKey), CultureInfo.InvariantCulture, out var cd)
            ? cd
            : DefaultAdsCD;

    /// <summary>The coins that the merge tutorial grants.</summary>
    public int ABInitToken() => ABTestValue switch
    {
        "B" => 15000,
        "C" => 10000,
        "D" => 5000,
        "E" => 3000,
        var other => int.TryParse(other, CultureInfo.InvariantCulture, out var coins) ? coins : DefaultInitToken,
    };

    public static bool AbValueLegal(string? value) => !string.IsNullOrEmpty(value) && value != ABTestDefaultValue;

    /// <summary>Keeps what the host's remote configuration says, for the launches on which it says nothing.</summary>
    public void AbTestRefresh()
    {
        bool changed = false;
        if (GameEntry.Platform.GetConfigStr(AdsCDKey) is { Length: > 0 } coolDown)
            (CommonData.RemoteConfig[AdsCDKey], changed) = (coolDown, true);
        var value = GameEntry.Platform.GetConfigStr(ABTestKey);
        if (AbValueLegal(value))
        {
            ZKDebug.LogD("--------联网获取到的AB测试数值：{0}", value);
            (CommonData.ABTestValue, CommonData.ABTestVersion, changed) = (value, ABTestTargetVersion, true);
        }
        if (changed)
            SaveData();
    }

    /// <summary>Reads the record and counts this launch. Its first use in a run does it.</summary>
    public CommonData InitCommonData()
    {
        var data = _commonData = GameEntry.Setting.GetObject<CommonData>(SettingKeys.CommonData);
        var now = ZKTimeUtils.CurrentTimeMillis();
        if (!ZKTimeUtils.IsToday(data.LoginTime))
            (data.LoginDay, data.LoginTime) = (data.LoginDay + 1, now);
        if (data.RegisterTime <= 0)
            (data.SendEventDay, data.RegisterTime) = (1, now);
        else if (!ZKTimeUtils.IsToday(data.RegisterTime))
            data.SendEventDay = Math.Max(data.SendEventDay, (int)Math.Ceiling(DaysSinceFirstLaunch));
        data.LoginTimes++;
        CheckTimer();
        SaveData();
        return data;
    }
}
