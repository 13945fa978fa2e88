namespace Coilnest.Game;

// Gaining and losing skins, faces and portraits.
public sealed partial class SkinService
{
    /// <summary>The source that a grant names when the skin is given as a reward.</summary>
    public const int RewardGrant = 4;

    /// <summary>Grants a skin once: one that is owned gets no further copy.</summary>
    /// <param name="skinId">A row of the skin table.</param>
    /// <param name="change">Whether to equip it as well.</param>
    /// <param name="type">Where the grant comes from (3 a purchase, 4 a reward); it changes nothing.</param>
    public void AddSkin(int skinId, bool change, int type = 0)
    {
        if (RowToGrant(skinId) is null)
            return;
        OwnSkin(skinId, NewShowSnakeSkinData.Owned);
        EquipOrAnnounce(skinId, change);
        if (change)
            RefreshShowData();
        SaveSkinData();
    }

    /// <summary>Adds copies of a skin, whether it is owned or not.</summary>
    public void AddSkinInternal(int skinId, int num)
    {
        if (RowToGrant(skinId) is null)
            return;
        SDKManager.Instance.OnEventCount("skin_buy", ("qv_id", skinId));
        if (!HasSkinById(skinId))
        {
            SnakeSkinData.mSkinList.Add(skinId);
            AddNewSkinDataToUnlockedDic(skinId);
        }

        SnakeSkinData.mSkinCountDic[skinId] += num;
        OnCopiesChanged(skinId);
    }

    /// <summary>Takes copies away; with the last one the skin is no longer owned, though it stays equipped.</summary>
    public void ReduceSkinInternal(int skinId, int num)
    {
        if (RowToGrant(skinId) is null)
            return;
        SDKManager.Instance.SetParam("qv_id", $"{skinId}");
        int left = SnakeSkinData.mSkinCountDic[skinId] -= num;
        if (left < 0)
            ZKDebug.LogWarning("Warning, Snake skin Count Could not less than 0");
        if (left <= 0)
            SnakeSkinData.mSkinList.Remove(skinId);
        OnCopiesChanged(skinId);
    }

    /// <summary>How many skins of a quality are not yet seen in the museum; of all, for any other number.</summary>
    public int GetNewUnlockedSkinCount(int quality) => ((EggQualityType)quality).IsReal()
        ? SnakeSkinData.mSkinCountDicNewUnlocked[quality].Count
        : EggQualities.All.Sum(each => GetNewUnlockedSkinCount((int)each));

    /// <summary>The player has seen this skin in the museum.</summary>
    public void RemoveUnlockedSkinDic(int skinID)
    {
        foreach (var quality in EggQualities.All)
        {
            if (!SnakeSkinData.mSkinCountDicNewUnlocked[(int)quality].Remove(skinID))
                continue;
            RedDotDao.Instance.RefreshMuseumGetNewRedNum((int)quality);
            SaveSkinData();
            return;
        }
    }

    /// <summary>Grants a face whose price the caller has taken.</summary>
    public void BuyFace(int faceId, bool change)
    {
        if (!HasFaceById(faceId))
            AddFaceInternal(faceId);
        if (change)
            UseFace(faceId);
        SaveSkinData();
    }

    public void AddIcon(int iconId, bool use)
    {
        AddIconInternal(iconId);
        if (use)
            UseIcon(iconId);
        SaveSkinData();
    }

    /// <summary>The caller saves.</summary>
    public void AddIconInternal(int iconId) => SnakeSkinData.mIconList.Add(iconId);

    /// <summary>The caller saves.</summary>
    public void AddFaceInternal(int faceId)
    {
        SnakeSkinData.mFaceList.Add(faceId);
        ZKPlayerDataManager.Instance.AddValue(Statistics.FacesOwned, SnakeSkinData.mFaceList.Count);
    }

    /// <summary>Marks a skin as new in the museum, under its quality. The caller saves.</summary>
    public void AddNewSkinDataToUnlockedDic(int skinId)
    {
        if (GetSkinDataById(skinId)?.SkinInfo is not { Quelity: var quality })
            return;
        var marks = SnakeSkinData.mSkinCountDicNewUnlocked;
        if (!marks.TryGetValue(quality, out var skins))
            marks[quality] = skins = [];
        skins.Add(skinId);
        RedDotDao.Instance.RefreshMuseumGetNewRedNum(quality);
        ZKDebug.Log($"等级：{(EggQualityType)quality} ID：{skinId}");
    }

    /// <summary>Makes a skin the player's own, which ends its unlock progress and its loan.</summary>
    private void OwnSkin(int skinId, int shownUnlockNum)
    {
        if (!HasSkinById(skinId))
            AddSkinInternal(skinId, 1);
        RemoveUnlockSkin(skinId);
        SetSkinDataById(skinId, shownUnlockNum, NewShowSnakeSkinData.Owned);
    }

    private void OnCopiesChanged(int skinId)
    {
        DirtyMark = true;
        ZKPlayerDataManager.Instance.AddValue(Statistics.SkinsOwned, SnakeSkinData.mSkinList.Count);
        Announce(Notice.AddSkin, skinId);
        SaveSkinData();
    }
}
