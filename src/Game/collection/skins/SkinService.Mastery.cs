namespace Coilnest.Game;

// The experience that a skin gathers while it is worn in matches.
public sealed partial class SkinService
{
    /// <summary>
    /// The mastery level of an experience: 5 a level up to level 5, then 10 a level, and 20 from level 15.
    /// </summary>
    public int GetSkinMasterLevel(int exp)
    {
        var band = SkinMastery.BandOf(exp);
        return band.FirstLevel + (exp - band.FirstExp) / band.ExpPerLevel;
    }

    /// <summary>The mastery of the equipped skin.</summary>
    public SkinMasterData GetSkinMasterData() => GetSkinMasterData(SnakeSkinData.mSkinId);

    /// <summary>The mastery of a skin. A record that this creates is stored with the next save.</summary>
    public SkinMasterData GetSkinMasterData(int id)
    {
        var records = SnakeSkinData.mSkinMasterData ??= [];
        if (records.Find(record => record.mId == id) is { } known)
            return known;
        var created = new SkinMasterData { mId = id };
        records.Add(created);
        return created;
    }

    /// <summary>Adds experience to the equipped skin; what exceeds the cap is lost.</summary>
    public void AddSkinExp(int exp)
    {
        var mastery = GetSkinMasterData();
        int oldLevel = mastery.GetLevel();
        mastery.mExp = Math.Min(mastery.mExp + exp, SkinMastery.MaxExp);
        SaveSkinData();

        for (int level = oldLevel + 1; level <= mastery.GetLevel(); level++)
            SDKManager.Instance.OnEventCount("skinlvup", ("qv_id", mastery.mId), ("qv_lv", level));
    }

    /// <summary>The highest reward slot of a skin that can be claimed, counted from 1; 0 when none can.</summary>
    public int GetSkinMasterRewardState(int id)
    {
        var mastery = GetSkinMasterData(id);
        int slot = SkinMastery.RewardCount;
        while (slot > 0 && mastery.RewardState(slot - 1) != MasteryRewardState.Claimable)
            slot--;
        return slot;
    }
}
