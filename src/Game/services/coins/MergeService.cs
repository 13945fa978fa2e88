namespace Coilnest.Game;

/// <summary>The coins, and the board of twelve cells whose snakes earn them, also while the player is away.</summary>
public sealed partial class MergeService : ZKInstance<MergeService>
{
    private const int StartingCoins = 100;
    private const long FreeBurstMillis = 30_000;
    private const long PaidBurstMillis = 120_000;
    private const long ShortestAbsenceMillis = 5 * TimeSpan.MillisecondsPerMinute;

    /// <summary>The cells' clocks have been brought up to date since the game last started or resumed.</summary>
    private bool _caughtUp;

    private MergeService()
    {
    }

    public MergeData Data { get; private set; } = new();

    /// <summary>The purchase counters by level, as <see cref="MergeData.ItemDataList"/> holds them.</summary>
    public Dictionary<int, MergeItemData> MergeItemDataDict { get; } = [];

    /// <summary>Offline income that the player has not collected yet.</summary>
    public BigNum CacheOfflineIncome { get; private set; }

    /// <summary>The time away that <see cref="CacheOfflineIncome"/> covers.</summary>
    public long CacheOfflineIncomeMillis { get; private set; }

    private static long Now => ZKTimeUtils.CurrentTimeMillis();

    protected override void InitData()
    {
        Data = GameEntry.Setting.GetObject(SettingKeys.MergeData, () => new MergeData { Token = StartingCoins });
        Data.LegalCheck();
        foreach (MergeItemData item in Data.ItemDataList)
            MergeItemDataDict[item.Id] = item;
        Save();
        GameEntry.Setting.Saving += Save;
        GameEntry.mApplicationPause += OnPause;
        GameEntry.mApplicationQuit += OnQuit;
    }

    /// <summary>Runs before every save of the store, so no change needs to call it.</summary>
    public void Save() => GameEntry.Setting.SetObject(SettingKeys.MergeData, Data);

    /// <summary>Always 0: nothing outside the board waits for its level.</summary>
    public int GetMergeLevel() => 0;

    public BigNum GetToken() => Data.Token;

    /// <summary>Adds coins, or spends them when the amount is negative.</summary>
    public void AddToken(BigNum num, bool refresh = true)
    {
        if (!GameEntry.ZKConfig.IsGM || num > BigNum.zero)
            Data.Token += num;
        if (refresh)
            Announce(Notice.RefreshToken);
    }

    public bool IsEnoughToken(BigNum price) => GameEntry.ZKConfig.IsGM || Data.Token >= price;

    /// <summary>The coins that the whole board earns in a second.</summary>
    public BigNum GetIncome(bool ignoreBurst = false)
    {
        BigNum income = SumOverSnakes(info => BigNum.Parse(info.Income) / (BigNum)(info.IncomeSpan * 0.001));
        return !ignoreBurst && IsBurst() ? income * SDKManager.Instance.BurstMulti : income;
    }

    public bool IsBurst() => Now < Data.BurstEndTime;

    /// <summary>Any burst, free or paid, uses up the day's free one.</summary>
    public bool HasFreeBurst() => !ZKTimeUtils.IsToday(Data.LastUseBurstTime);

    /// <summary>Multiplies the income for a while, from now or from the end of the running burst.</summary>
    public void Burst(bool free)
    {
        Data.LastUseBurstTime = Math.Max(Now, Data.BurstEndTime);
        Data.BurstEndTime = Data.LastUseBurstTime + (free ? FreeBurstMillis : PaidBurstMillis);
        Announce(Notice.StartBurst);
    }

    /// <summary>Pays what the cells owe. The first time after an absence, that is one income each at most.</summary>
    public void UpdateTotalIncome()
    {
        int maxTimes = _caughtUp ? 0 : 1;
        _caughtUp = true;

        BigNum total = BigNum.zero;
        foreach (MergeCellData cell in Data.CellArray)
        {
            long times = cell.CheckIncome(Now, out BigNum income, addToken: false, maxTimes);
            total += income * times;
        }

        if (total > BigNum.zero)
            AddToken(total);
    }

    /// <summary>Works out what the last absence earned, and keeps it for <see cref="GetOfflineIncome"/>.</summary>
    public BigNum CheckOfflineIncome()
    {
        if (!_caughtUp)
            UpdateTotalIncome();
        if (Data.OfflineTime <= 0)
            return BigNum.zero;

        long left = Data.OfflineTime;
        long away = Now - left;
        Data.OfflineTime = 0;
        BigNum income = BigNum.zero;
        string cached = "";
        if (away >= ShortestAbsenceMillis)
        {
            long paid = Math.Min(away, Math.Max(OfflineCapMillis() - CacheOfflineIncomeMillis, 0));
            income = SumOverSnakes(info => BigNum.Parse(info.Income) * (paid / info.IncomeSpan));
            if (income > BigNum.zero)
            {
                CacheOfflineIncomeMillis += paid;
                CacheOfflineIncome += income;
                cached = $"离线收益:{paid}毫秒 {income.Show(isCurrency: true)}\n";
            }
        }

        ZKDebug.LogD("{0}离线时间:{1} 当前时间:{2}", cached, ZKTimeUtils.GetDateTimeM(left), ZKTimeUtils.CurrentNetTime);
        return income;
    }

    /// <summary>Queues the pop-up that pays the offline income, when there is any.</summary>
    public void CheckOfflineIncomeForm()
    {
        if (CacheOfflineIncome > BigNum.zero)
            UIManager.Instance.TryAddFormId(UIFormId.MergeOfflineForm, null, show: true, PopUpPriority.Usual);
    }

    /// <summary>Grants the offline income <paramref name="multi"/> times over.</summary>
    public void GetOfflineIncome(int multi)
    {
        AddToken(CacheOfflineIncome * multi);
        CacheOfflineIncome = BigNum.zero;
        CacheOfflineIncomeMillis = 0;
    }

    private static long OfflineCapMillis()
    {
        double hours = PlayerService.Instance.GetTalentValue(Talents.Nutrient);
        return (long)Math.Ceiling(hours * TimeSpan.MillisecondsPerHour);
    }

    private BigNum SumOverSnakes(Func<ZKMergeInfo, BigNum> amountOf)
    {
        BigNum total = BigNum.zero;
        foreach (MergeCellData cell in Data.CellArray)
        {
            if (cell.Info is { IncomeSpan: > 0 } info)
                total += amountOf(info);
        }

        return total;
    }

    private void OnPause(bool paused)
    {
        if (paused)
            LeaveNow();
        else
            CheckOfflineIncome();
        Log.Info($"离线时间 pause:{paused}");
    }

    private void OnQuit()
    {
        if (Data.OfflineTime == 0)
            LeaveNow();
    }

    private void LeaveNow()
    {
        Data.OfflineTime = Now;
        _caughtUp = false;
        ZKDebug.Log($"离线时间:{ZKTimeUtils.GetDateTimeM(Data.OfflineTime)}");
    }

    private void Announce(string notice, object? payload = null) =>
        ZKNotification.Push(this, EventId_Merge, notice, payload);
}
