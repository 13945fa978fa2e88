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

    /// <summary>Loads the record at start-up and stores it as fitted to the tables.</summary>
    public void Init()
    {
        InintSnakeSkinData();
        RefreshShowData();
        SaveSkinData();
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

    /// <summary>Loads the record, or makes a new player's, and fits it to the skin table.</summary>
    public SnakeSkinData InintSnakeSkinData()
    {
        var data = mSnakeSkinData ??= LoadSkinData();
        data.Repair();
        if (!CanBeDrawn(data.mSkinId))
            data.mSkinId = FallbackSkinId();
        BuildDisplayRecords(data);
        SaveSkinData();
        RedDotDao.Instance.RefreshMuseumGetNewRedNum();
        return data;
    }

    /// <summary>Whether both records count the same skins in the same order, so the stored one needs no fitting.</summary>
    public bool CheckSkinDataEqual(SnakeSkinData? fileSkinData, SnakeSkinData? datatableSkinData) =>
        fileSkinData is not null && datatableSkinData is not null
            && fileSkinData.mSkinCountDic.Keys.SequenceEqual(datatableSkinData.mSkinCountDic.Keys);

    /// <summary>
    /// Fits the stored record to a changed skin table and returns the record to keep: the table's own when nothing
    /// was stored. Stored counts stay, skins that left the table drop out, a free skin that is new to the record is
    /// owned, and the marks of new skins are cleared.
    /// </summary>
    /// <remarks>
    /// The table's copy of a free skin is not added to a stored count: every change to the table would give one more.
    /// </remarks>
    public SnakeSkinData SyncSkinData(SnakeSkinData fileSkinData, SnakeSkinData datatableSkinData, bool haveFileData)
    {
        ZKDebug.Log("检测本地存储的皮肤数据和数据表皮肤数据的数据行数不一致，同步两个数据");
        var data = haveFileData ? fileSkinData : datatableSkinData;
        var stored = data.mSkinCountDic;
        foreach (int free in datatableSkinData.mSkinList.Where(id => !stored.ContainsKey(id)))
            AddSkinToTargetData(free, data, num: 0);
        data.mSkinCountDic = datatableSkinData.mSkinCountDic.Keys.ToDictionary(
            id => id,
            id => stored.GetValueOrDefault(id, data.mSkinList.Contains(id) ? 1 : 0));
        data.mSkinCountDicNewUnlocked = [];
        return data;
    }

    private SnakeSkinData LoadSkinData()
    {
        var stored = GameEntry.Setting.GetObject(typeof(SnakeSkinData), SettingKeys.SkinData) as SnakeSkinData;
        var table = TableSkinData();
        var data = stored ?? new SnakeSkinData();
        if (!CheckSkinDataEqual(data, table))
            data = SyncSkinData(data, table, haveFileData: stored is not null);
        return data;
    }

    /// <summary>What the tables alone give: the record of a new player, with every skin counted.</summary>
    private SnakeSkinData TableSkinData()
    {
        var freeSkins = GetSkinInfo.Where(skin => skin.CostType == SkinCostType.Free).Select(skin => skin.Id).ToList();
        var freeFaces = GetFaceInfo.Where(face => face.Cost == 0).Select(face => face.Id).ToList();
        var data = new SnakeSkinData { mSkinId = freeSkins.FirstOrDefault(), mFaceId = freeFaces.FirstOrDefault() };
        foreach (int skin in freeSkins)
            AddSkinToTargetData(skin, data, num: 1);
        foreach (int face in freeFaces)
            AddFaceToTargetData(face, data);
        AddIconToTargetData(DefaultIcon, data);
        foreach (var skin in GetSkinInfo)
            data.mSkinCountDic.TryAdd(skin.Id, HasSkinByIdForTargetData(skin.Id, data) ? 1 : 0);
        return data;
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
