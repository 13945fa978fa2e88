namespace Coilnest.Game;

/// <summary>The player's snake collection. Its record loads on first use and is saved after each change.</summary>
public sealed partial class SkinService : ZKInstance<SkinService>
{
    private const int DefaultIcon = 0;

    private readonly Dictionary<int, NewShowSnakeSkinData> mShowSnakeSkinDict = [];
    private SnakeSkinData? mSnakeSkinData;

    private SkinService()
    {
    }

    public SnakeSkinData SnakeSkinData => mSnakeSkinData ?? InintSnakeSkinData();

    /// <summary>The display record of every table skin and every custom skin.</summary>
    public IReadOnlyDictionary<int, NewShowSnakeSkinData> ShowSnakeSkinDict
    {
        get
        {
            if (mSnakeSkinData is null)
                InintSnakeSkinData();
            return mShowSnakeSkinDict;
        }
    }

    public IReadOnlyList<ZKSkinInfo> GetSkinInfo => Tables.All<ZKSkinInfo>();

    public IReadOnlyList<ZKFaceInfo> GetFaceInfo => Tables.All<ZKFaceInfo>();

    /// <summary>The skin that the wardrobe's previews show.</summary>
    public int mShowSkinId { get; private set; }

    /// <summary>The face last chosen on the face page.</summary>
    public int mSelectFaceId { get; set; }

    public void Init()
    {
        InintSnakeSkinData();
        RefreshShowData();
    }

    public void SaveSkinData() => GameEntry.Setting.SetObject(SettingKeys.SkinData, SnakeSkinData);

    /// <summary>Returns the wardrobe's previews to the equipped skin and drops a half-made custom skin.</summary>
    public void RefreshShowData() => ResetPreview(SnakeSkinData.mSkinId);

    public ZKSkinInfo? GetSkinInfoById(int id) => Tables.Row<ZKSkinInfo>(id);

    public ZKFaceInfo? GetFaceInfoById(int id) => Tables.Row<ZKFaceInfo>(id);

    public bool HasSkinById(int id) => HasSkinByIdForTargetData(id, SnakeSkinData);

    /// <summary>Whether the given record owns a skin, as <see cref="HasSkinById"/> asks of the player's.</summary>
    public bool HasSkinByIdForTargetData(int id, SnakeSkinData? data) => data is not null && (SkinIds.IsCustom(id)
        ? data.mCustomizeSkinList.Exists(custom => custom.mId == id)
        : data.mSkinList.Contains(id));

    /// <summary>How the skin of a row is obtained: one of <see cref="SkinCostType"/>.</summary>
    public int GetCostType(ZKSkinInfo row) => row.CostType;

    /// <summary>Gives a record a skin it lacks, and copies of it only where it already counts that skin.</summary>
    public void AddSkinToTargetData(int skinId, SnakeSkinData data, int num)
    {
        if (!data.mSkinList.Contains(skinId))
            data.mSkinList.Add(skinId);
        if (data.mSkinCountDic.ContainsKey(skinId))
            data.mSkinCountDic[skinId] += num;
    }

    public void AddFaceToTargetData(int faceId, SnakeSkinData data) => data.mFaceList.Add(faceId);

    public void AddIconToTargetData(int iconId, SnakeSkinData data) => data.mIconList.Add(iconId);

    public bool HasFaceById(int id) => SnakeSkinData.mFaceList.Contains(id);

    /// <summary>The display record of a skin; one that is missing is made if <paramref name="add"/> is set.</summary>
    public NewShowSnakeSkinData? GetSkinDataById(int id, bool add = false)
    {
        if (ShowSnakeSkinDict.TryGetValue(id, out var data))
            return data;
        if (add)
            return SetSkinDataById(id, 0, 0);
        ZKDebug.Log($"没有找到对应的数据：{id}");
        return null;
    }

    public NewShowSnakeSkinData SetSkinDataById(int id, int unlockNum, long useTime)
    {
        if (!ShowSnakeSkinDict.TryGetValue(id, out var data))
            return mShowSnakeSkinDict[id] = new NewShowSnakeSkinData(id, unlockNum, useTime);
        data.mCurrUnlockNum = unlockNum;
        data.UseTime = useTime;
        return data;
    }

    private SnakeSkinData InintSnakeSkinData()
    {
        var data = mSnakeSkinData ??= LoadSkinData();
        if (!CanBeDrawn(data.mSkinId))
            data.mSkinId = FallbackSkinId();
        BuildDisplayRecords(data);
        SaveSkinData();
        RedDotDao.Instance.RefreshMuseumGetNewRedNum();
        return data;
    }

    private SnakeSkinData LoadSkinData()
    {
        var data = GameEntry.Setting.GetObject(SettingKeys.SkinData, NewPlayerData);
        data.Repair();
        if (!CheckSkinDataEqual(data))
            SyncSkinData(data);
        return data;
    }

    /// <summary>The free skins are left to <see cref="SyncSkinData"/>, to which every row is new.</summary>
    private SnakeSkinData NewPlayerData()
    {
        var freeFaces = GetFaceInfo.Where(face => face.Cost == 0).Select(face => face.Id).ToList();
        var data = new SnakeSkinData
        {
            mSkinId = GetSkinInfo.FirstOrDefault(skin => skin.CostType == SkinCostType.Free)?.Id ?? 0,
            mFaceId = freeFaces.FirstOrDefault(),
        };
        foreach (int face in freeFaces)
            AddFaceToTargetData(face, data);
        AddIconToTargetData(DefaultIcon, data);
        return data;
    }

    private bool CheckSkinDataEqual(SnakeSkinData data) =>
        data.mSkinCountDic.Keys.SequenceEqual(GetSkinInfo.Select(skin => skin.Id));

    /// <summary>Fits the record to a changed skin table: stored counts stay, and new free skins are owned.</summary>
    private void SyncSkinData(SnakeSkinData data)
    {
        ZKDebug.Log("检测本地存储的皮肤数据和数据表皮肤数据的数据行数不一致，同步两个数据");
        var stored = data.mSkinCountDic;
        var newAndFree = GetSkinInfo.Where(skin => skin.CostType == SkinCostType.Free && !stored.ContainsKey(skin.Id));
        foreach (var skin in newAndFree)
            AddSkinToTargetData(skin.Id, data, num: 0);
        data.mSkinCountDic = GetSkinInfo.ToDictionary(
            skin => skin.Id,
            skin => stored.GetValueOrDefault(skin.Id, data.mSkinList.Contains(skin.Id) ? 1 : 0));
        foreach (var marks in data.mSkinCountDicNewUnlocked.Values)
            marks.Clear();
    }

    /// <summary>The first record of an id wins, so an owned skin shows as owned despite any old progress.</summary>
    private void BuildDisplayRecords(SnakeSkinData data)
    {
        const int Owned = NewShowSnakeSkinData.Owned;
        mShowSnakeSkinDict.Clear();
        foreach (int id in data.mSkinList)
            mShowSnakeSkinDict.TryAdd(id, new(id, Owned, Owned));
        foreach (var custom in data.mCustomizeSkinList)
            mShowSnakeSkinDict.TryAdd(custom.mId, new(custom.mId, custom.mColorList));
        foreach (var progress in data.mUnLockSkinList)
            mShowSnakeSkinDict.TryAdd(progress.mId, new(progress.mId, progress.mCurrUnlockNum, progress.mTryUseTime));
        foreach (var skin in GetSkinInfo)
            mShowSnakeSkinDict.TryAdd(skin.Id, new(skin.Id, 0, 0));
    }

    private bool CanBeDrawn(int skinId) =>
        SkinIds.IsCustom(skinId) ? HasSkinById(skinId) : GetSkinInfoById(skinId) is not null;

    /// <summary>What to wear when the equipped skin goes. Even the starting skin can have been combined away.</summary>
    private int FallbackSkinId() => SnakeSkinData.mSkinList
        .Prepend(SkinIds.Default)
        .FirstOrDefault(id => HasSkinById(id) && CanBeDrawn(id), SkinIds.Default);

    /// <summary>The row of a skin that is about to be granted; an id without one is reported.</summary>
    private ZKSkinInfo? RowToGrant(int skinId)
    {
        var row = GetSkinInfoById(skinId);
        if (row is null)
            ZKDebug.LogWarning($"There is no skin {skinId}.");
        return row;
    }

    private void Announce(string key, object? payload = null) => ZKNotification.Push(this, EventId_Skin, key, payload);
}
