namespace Coilnest.Game;

// The permanent talents.
public sealed partial class PlayerService
{
    private const int TalentFeatureId = 1005;

    private TalentData? _talentData;

    /// <summary>What a talent's level follows.</summary>
    private enum TalentLevelType
    {
        Own,
        MergeLevel,
        PlayerLevel,
    }

    /// <summary>The merge level just below the one at which talents open.</summary>
    public int TalentUnlockLevel => (Tables.Row<ZKUnlockFormInfo>(TalentFeatureId)?.MergeLevel ?? 0) - 1;

    private TalentData TalentData => _talentData ??= GameEntry.Setting.GetObject<TalentData>(SettingKeys.TalentData);

    public void SaveTalentData() => GameEntry.Setting.SetObject(SettingKeys.TalentData, TalentData);

    /// <summary>The talent's entry, made at level 0 on first use; null for an id that the table lacks.</summary>
    public TalentItemData? GetTalentItemData(int id)
    {
        if (TalentData.TalentList.Find(item => item.ID == id) is { } known)
            return known;

        TalentItemData added = new() { ID = id };
        if (added.Info is null)
            return null;

        TalentData.TalentList.Add(added);
        return added;
    }

    public int GetTalentLevel(int id) => GetTalentItemData(id) is { } item ? GetTalentLevel(item) : 0;

    public int GetTalentLevel(TalentItemData item)
    {
        if (item.Info is not { } info)
            return 0;

        return TalentLevelLegalCheck(info, (TalentLevelType)info.LevelType switch
        {
            TalentLevelType.Own => item.Level,
            TalentLevelType.MergeLevel => MergeService.Instance.GetMergeLevel(),
            TalentLevelType.PlayerLevel => UserData.PlayerLevel,
            _ => 0,
        });
    }

    public float GetTalentValue(int id) =>
        Tables.Row<ZKTalentInfo>(id) is { } info ? info.BaseValue + info.UpgradeValue * GetTalentLevel(id) : 0;

    /// <summary>A talent's value with its unit.</summary>
    public string GetTalentValueString(int id, float value) => id switch
    {
        >= Talents.Speed and <= Talents.Turning => Texts.Get("time_seconds", $"{value:0.##}"),
        Talents.HatchTime or Talents.MatchReward or Talents.Nutrient => $"{value:0.##}%",
        _ => $"{value:0.##}",
    };

    /// <summary>Whether the talent is at its cap, or would be after so many more levels.</summary>
    public bool IsMaxTalent(ZKTalentInfo info, int offsetLevel = 0) =>
        info.MaxLevel > 0 && GetTalentLevel(info.Id) + offsetLevel >= info.MaxLevel;

    public int TalentLevelLegalCheck(ZKTalentInfo info, int level) =>
        info.MaxLevel > 0 ? Math.Min(level, info.MaxLevel) : level;

    public int GetTotalTalentLevel() => TalentData.TalentList.Sum(item => item.Level);

    /// <summary>The number of free picks that the player has earned.</summary>
    public int GetMaxTalentLevel() => MergeService.Instance.GetMergeLevel() - TalentUnlockLevel;

    /// <summary>The gems that an extra pick costs after <paramref name="extraLevel"/> earlier ones.</summary>
    public int GetTalentPrice(int extraLevel) => ExtraPickTerms(extraLevel).Price;

    public int GetTalentCoolDown(int extraLevel) => ExtraPickTerms(extraLevel).CoolDown;

    public DateTime GetTalentCoolDownEndTime() => ZKTimeUtils.GetDateTimeM(TalentData.UpgradeCoolDown);

    public void SetTalentCoolDown(long endTime)
    {
        TalentData.UpgradeCoolDown = endTime;
        SaveTalentData();
    }

    /// <summary>Raises a talent by some levels, or grants the goods of a talent that stands for goods.</summary>
    /// <param name="type">One of <see cref="TalentUpgradeTypes"/>, which the analytics hear.</param>
    /// <param name="source">
    /// Bits of <see cref="TalentSources"/>. Not looked at here: a raise is the same whoever paid for it, and only the
    /// end of the pick, <see cref="OnAfterUpgradeTalent"/>, tells a paid pick from a free one.
    /// </param>
    public void UpgradeTalent(int id, int type, int source, int level)
    {
        if (GetTalentItemData(id) is not { Info: { } info } item)
            return;

        if (info.GoodsId > 0)
            GrantTalentGoods(info, level);
        else
            RaiseTalent(item, TalentLevelLegalCheck(info, item.Level + level));

        if (id == Talents.HatchTime)
            ZKNotification.Push(this, EventId_Merge, Notice.RefreshMergePrice);
        SDKManager.Instance.OnEventCount("talent_get", ("qv_id", id), ("qv_lv", level), ("qv_type", type));
    }

    /// <summary>Ends a pick, however many talents it raised.</summary>
    /// <param name="type">One of <see cref="TalentUpgradeTypes"/>. Not looked at: a pick ends the same however it was
    /// handed over.</param>
    /// <param name="source">Bits of <see cref="TalentSources"/>.</param>
    public void OnAfterUpgradeTalent(int type, int source)
    {
        ZKPlayerDataManager.Instance.AddValue(Statistics.TalentPicks, 1);
        GameEntry.Sound.PlaySoundById(Sounds.TalentUpgrade);
        if ((source & TalentSources.Paid) == 0)
        {
            ZKPlayerDataManager.Instance.AddValue(Statistics.FreeTalentPicks, 1);
            SetTalentCoolDown(0);
        }

        RedDotDao.Instance.RefreshTalentRedNum();
        ZKNotification.Push(this, EventId_Home, Notice.UpgradeTalent);
        SDKManager.Instance.OnEventCount("talent_upgrade");
    }

    private void RaiseTalent(TalentItemData item, int newLevel)
    {
        int gained = newLevel - item.Level;
        if (gained <= 0)
            return;

        item.Level = newLevel;
        SaveTalentData();
        ZKPlayerDataManager.Instance.AddValue(Statistics.TalentLevels, gained);
    }

    private void GrantTalentGoods(ZKTalentInfo info, int level)
    {
        int count = (TalentLevelType)info.LevelType == TalentLevelType.Own
            ? level
            : (int)MathF.Round(GetTalentValue(info.Id) * level, MidpointRounding.ToEven);
        PropService.Instance.AddProp(GoodsSources.Other, info.GoodsId, count);
    }

    private static (int Price, int CoolDown) ExtraPickTerms(int extraLevel) => extraLevel switch
    {
        <= 0 => (50, 1),
        <= 4 => (100, 10),
        <= 8 => (200, 20),
        _ => (500, 30),
    };
}
