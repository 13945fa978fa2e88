namespace Coilnest.Game;

/// <summary>
/// The inventory: a count for every kind of goods. Skins, portraits, coins and eggs pass through it to their owners.
/// </summary>
public sealed partial class PropService : ZKInstance<PropService>
{
    private const int StartingGems = 300;
    private const int BigGemPile = 100;
    private const float FlightRadius = 1000;

    private Dictionary<int, int> _counts = [];

    private PropService()
    {
    }

    protected override void InitData() =>
        _counts = GameEntry.Setting.GetObject(
            SettingKeys.GoodsData, () => new Dictionary<int, int> { [PropType.Diamond] = StartingGems });

    /// <summary>Puts a new player's gems into the store.</summary>
    public void Init() => SaveData();

    public void SaveData() => GameEntry.Setting.SetObject(SettingKeys.GoodsData, _counts);

    public int GetCount(int id) => _counts.GetValueOrDefault(id);

    public bool IsEnough(int id, long num) => _counts.TryGetValue(id, out int count) && count >= num;

    public ZKGoodsInfo? GetGoodsInfo(int id) => Tables.Row<ZKGoodsInfo>(id);

    /// <summary>The icon for an amount of gems.</summary>
    public string GetGoldPath(int num) => num < BigGemPile ? "Common/ui_Com_diamonds_1" : "Common/ui_Com_diamonds_2";

    /// <summary>Adds everything in a reward string.</summary>
    public void AddProp(int source, string json, bool refresh = true)
    {
        foreach (GoodsData goods in GetRewards(json))
            AddProp(source, goods, save: false, refresh);
        SaveData();
    }

    /// <summary>Adds a list of goods; gems and nutrient can fly from a position to their counters.</summary>
    public void AddProp(
        int source, IReadOnlyList<GoodsData>? list, bool refresh = true, Vector2? pos = null, bool haveFlyAni = true)
    {
        if (list is not { Count: > 0 })
            return;

        Vector2 start = pos ?? Screen.Center;
        foreach (GoodsData goods in list)
        {
            switch (goods.gid)
            {
                case PropType.Diamond:
                    CurrencyManager.PlusGold(goods.nums);
                    if (haveFlyAni)
                        AwardFlyAniManager.FlyGoldToPos(start, goods.nums, FlightRadius);
                    break;
                case PropType.GetNutrient:
                    CurrencyManager.PlusNutrient(goods.nums);
                    if (haveFlyAni)
                        AwardFlyAniManager.FlyNutrientToPos(start, goods.nums, FlightRadius);
                    break;
                default:
                    AddProp(source, goods, save: false, refresh);
                    break;
            }
        }

        SaveData();
    }

    public void AddProp(int source, GoodsData goods, bool save = true, bool refresh = true) =>
        AddProp(source, goods.gid, goods.nums, save, refresh);

    public void AddProp(int source, int id, int num, bool save = true, bool refresh = true) =>
        AddProp(source, id, num, GetGoodsInfo(id), save, refresh);

    /// <summary>Adds goods whose row the caller holds already.</summary>
    public void AddProp(int source, int id, int num, ZKGoodsInfo? info, bool save = true, bool refresh = true)
    {
        if (num > 0)
            GameEntry.Sound.PlaySoundById(Sounds.Reward);
        if (TryForward(id, num))
            return;

        switch (info?.Type)
        {
            case GoodsTypes.Draw:
                if (DrawRandom(info.ExtraData) is { } drawn)
                    AddProp(source, drawn, save, refresh);
                break;
            case GoodsTypes.Pack:
                AddProp(source, FullExpandPack(info, [], num), refresh);
                break;
            default:
                AddPropInternal(source, id, num, save, refresh);
                break;
        }
    }

    /// <summary>Sets a count outright, past the statistics and the accounting.</summary>
    public void SetProp(int id, int num)
    {
        int before = GetCount(id);
        _counts[id] = num;
        SaveData();
        if (id != PropType.Diamond)
            return;

        CurrencyManager.AnnounceGold(before);
        ZKNotification.Push(this, EventId_Prop, Notice.RefreshProp, id);
    }

    /// <summary>Spends goods. When they are short, the player gets the shop or, for gems, a toast.</summary>
    public bool UseProp(int source, int id, int num, bool showShop)
    {
        if (IsEnough(id, num))
        {
            AddPropInternal(source, id, -num, save: true, refresh: true);
            return true;
        }

        if (id == PropType.Diamond && GameEntry.ZKConfig.IsGM)
            AddProp(source, id, num);

        if (showShop)
            UIManager.Instance.ShowShop();
        else if (id == PropType.Diamond)
            UIManager.Instance.ShowTip("NeedToken_Title");
        return false;
    }

    /// <summary>Hands goods that another service keeps to that service.</summary>
    private bool TryForward(int id, int num)
    {
        switch (id)
        {
            case PropType.UnlockSkin:
                SkinService.Instance.AddSkin(num, change: false);
                return true;
            case PropType.UnlockSystem:
                return true;
            case PropType.UnlockIcon:
                SkinService.Instance.AddIconInternal(num);
                SkinService.Instance.SaveSkinData();
                return true;
            case PropType.SecondIncome:
                MergeService.Instance.AddToken(MergeService.Instance.GetIncome(ignoreBurst: true) * num);
                return true;
            case >= PropType.WhiteEgg and <= PropType.BlueEgg:
                HatchEggService.Instance.AddEggList(EggQualityType.White + (id - PropType.WhiteEgg), num);
                ZKNotification.Push(this, EventId_Home, Notice.RefreshAllNest);
                return true;
            default:
                return false;
        }
    }

    private void AddPropInternal(int source, int id, int num, bool save, bool refresh)
    {
        int before = GetCount(id);
        _counts[id] = Limit(id, (long)before + num);
        if (save)
            SaveData();

        if (id == PropType.Diamond)
            OnGemsChanged(source, before, num);
        else if (id == PropType.GetNutrient)
            OnNutrientAdded(num);

        // Gems always tell both kinds of listener, also when added through the currency front: the counters hear the
        // front, but the talent rows (gems or a break) and the merge shop's header hear only this notice.
        if (refresh || id == PropType.Diamond)
            ZKNotification.Push(this, EventId_Prop, Notice.RefreshProp, id);
    }

    private static int Limit(int id, long count) => int.CreateSaturating(id switch
    {
        PropType.Diamond => Math.Max(count, 0),
        PropType.SlotsTickets => Math.Clamp(count, 0, SDKManager.Instance.SlotsMaxPlayTime),
        PropType.LuckWheelTickets => Math.Clamp(count, 0, SDKManager.Instance.TurnTableMaxPlayTime),
        _ => count,
    });

    private static void OnGemsChanged(int source, int before, int change)
    {
        ZKPlayerDataManager.Instance.AddValue(
            change > 0 ? Statistics.GemsGained : Statistics.GemsSpent, Math.Abs(change));
        SDKManager.Instance.ChangeDimonds(source, change);
        CurrencyManager.AnnounceGold(before);
    }

    private void OnNutrientAdded(int num)
    {
        CurrencyManager.PlusNutrient(num);
        AwardFlyAniManager.FlyNutrientToPos(Screen.Center, num, FlightRadius);
        ZKNotification.Push(this, EventId_Prop, Notice.RefreshToken);
    }
}
