namespace Coilnest.Game;

/// <summary>
/// The lobby's base: the coins, the merge board that earns them, the egg rain, and the buttons that spend and
/// multiply them.
/// </summary>
public abstract partial class MergeForm : GuiForm
{
    /// <summary>The board's tutorial step while none is shown: hints then stay when the player touches the screen.</summary>
    public const int NoGuideStep = 11;

    /// <summary>Seconds that the lobby is left alone before a hand points at something.</summary>
    private const float HintDelay = 15;

    private const float SortSeconds = 0.33f;

    /// <summary>Seconds of open lobby from one visit of the UFO to the next, and how long one lasts.</summary>
    private const float UfoInterval = 60, UfoVisitSeconds = 30;

    /// <summary>The first visit comes this much sooner.</summary>
    private const float FirstUfoHeadStart = 40;

    private static readonly Scoped<MergeForm?> Open = new();
    private static readonly Scoped<float> UfoWait = new(() => FirstUfoHeadStart);

    private Node _controls = null!;

    /// <summary>The lobby, while it is open.</summary>
    public static MergeForm? Instance => Open.Value;

    /// <summary>Seconds of open lobby towards the UFO's next visit. Shared by every lobby, and kept across openings.</summary>
    public static float UfoCoolDown
    {
        get => UfoWait.Value;
        set => UfoWait.Value = value;
    }

    /// <summary>Buying, the shop and the start of a match wait meanwhile.</summary>
    public bool IsQuickMerging { get; private set; }

    /// <summary>The step of the board's tutorial. At 0 there is none, and a hint goes at every touch or key.</summary>
    protected int guideStep { get; set; }

    /// <summary>The game time, in seconds, before which no hand points at anything.</summary>
    protected float HintTime { get; set; }

    /// <summary>The merge-table row that the buy button offers.</summary>
    protected ZKMergeInfo buyInfo { get; private set; } = null!;

    private static MergeService Economy => MergeService.Instance;

    /// <summary>Whether the tutorial's overlay points at something, which a hint would only confuse.</summary>
    protected static bool IsGuideShowing => GameEntry.UI.HasUIForm(UIFormId.UIGuideForm);

    /// <summary>Whether the player holds a key or touches the screen.</summary>
    protected static bool IsTouched => Stage.Current.Input is var input && (input.IsPointerDown || input.IsAnyKeyDown);

    /// <summary>Starts a match in the current mode.</summary>
    /// <param name="source">0 from the quick-game button, 1 from the mode selection, 2 for want of coins.</param>
    public abstract void OnEnterGame(int source);

    /// <summary>Brings the buttons up to date with what the merge level has unlocked.</summary>
    /// <param name="isUpgrade">Whether a merge has just reached a new level.</param>
    public abstract void CheckBtnState(bool isUpgrade);

    /// <summary>The player has acted: the hand goes, and stays away for a while.</summary>
    internal void RestHint()
    {
        KillTipTween();
        HintTime = Time.Now + HintDelay;
    }

    internal void OnNewMergeLevel()
    {
        RestHint();
        RefreshQuickBuy();
        CheckBtnState(isUpgrade: true);
    }

    protected override void InitForm()
    {
        base.InitForm();
        _controls = Node.Find("MergeNode/MergeContain/CoinNode");
        _controls.OnClick("BuyButton", OnBuy);
        _sellBox = _controls.OnClick("SellButton", OnClickSell).Node;
        _controls.OnClick("QuickMergeButton", OnQuickMerge);
        FindBurst(Node.Find("Contain/LeftBtnNode/BurstBtn"), Node.Find("MergeNode/BurstEffectNode/StartEffect"));
        FindEggRain(Node.Find("MergeNode/EggRainEffectNode"));
        Node.OnClick("MergeNode/EggRainEffectNode/UfoNode/UFO", OnClickUfo);
        TipFinger = Node.Find("MergeNode/FingerNode");
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        Open.Value = this;
        guideStep = NoGuideStep;
        Economy.CheckOfflineIncome();
        ResetBoard();
        RefreshQuickBuy();
        RefreshToken();
        RefreshIncome();
        ZKNotification.AddNotification(EventId_Merge, OnEventHandle);

        // A hint that a last opening started runs on unseen, and holds the next ones back until it ends.
        TipFinger.Alpha = 0;
        HintTime = Time.Now + HintDelay;
        CheckBurst();
        CheckEggRain(init: true);
        StartRoutine(UfoLoop());
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        Open.Value = null;
        IsQuickMerging = false;
        ZKNotification.RemoveNotification(EventId_Merge, OnEventHandle);
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        CheckIncomes(ZKTimeUtils.CurrentTimeMillis());
        Economy.AutoOpenEgg();
        RefreshBurstTime();
        CheckHint();
        if (Stage.Current.Input is { Focus: null } input && input.WasPressed(Key.A))
            OnQuickMerge();
    }

    protected override void OnEventHandle(object? sender, GameEventArgs e)
    {
        base.OnEventHandle(sender, e);
        if (e is not ZKEventArgs notice)
            return;

        OnBoardNotice(notice);
        switch (notice.EventType)
        {
            case Notice.OnMergeBuy when notice.UserData is MergeItemData bought && bought.Id == buyInfo.Id:
                if (guideStep == 1)
                    guideStep = 2;
                RefreshQuickBuy();
                break;
            case Notice.RefreshMergePrice:
                RefreshPrice();
                break;
            case Notice.RefreshToken:
                RefreshToken();
                break;
            case Notice.RefreshIncome:
                RefreshIncome();
                break;
            case Notice.StartBurst:
                OnBurst();
                RefreshIncome();
                break;
            case Notice.StartEggRain:
                OnEggRain();
                break;
            case Notice.CancelEggRain:
                CheckEggRain(init: true);
                break;
        }
    }

    /// <summary>A box on the board opened: once the tutorial is over, a hint at it has done its work.</summary>
    protected internal virtual void OnOpenEgg()
    {
        if (guideStep == 0)
            KillTipTween();
    }

    /// <summary>The UFO offers an egg rain, or the next one of a rain that has just ended.</summary>
    protected virtual void OnClickUfo()
    {
        OfferEggRain();
        SDKManager.Instance.OnEventCount("main_ufo_click");
    }

    /// <summary>
    /// The UFO's visits: half a minute after each minute of open lobby in which no rain fell. The UFO stays hidden, and
    /// so silent too: a hum with nothing to see or press would only puzzle the player.
    /// </summary>
    protected virtual IEnumerable<Wait> UfoLoop()
    {
        while (true)
        {
            HideUfo();
            for (; UfoCoolDown < UfoInterval; UfoCoolDown += Time.Delta)
                yield return Wait.NextFrame;

            UfoCoolDown = 0;
            yield return Wait.Seconds(UfoVisitSeconds);
            HideUfo();
            yield return Wait.Until(() => !IsEggRainActive);
        }
    }

    /// <summary>Opens the shop, unless a quick merge runs.</summary>
    protected virtual void OnShop()
    {
        if (!IsQuickMerging)
            UIManager.Instance.ShowShop();
    }

    /// <summary>
    /// Once a second, after the player has left the lobby alone for a while, points at what there is to do: a pair to
    /// merge, the snake on offer when the coins cover it, or a snake worth selling.
    /// </summary>
    protected virtual void CheckHint()
    {
        if (guideStep == 0 && IsTouched)
        {
            RestHint();
            return;
        }

        if (IsTipShowing || Time.Now <= HintTime || IsGuideShowing)
            return;

        HintTime = Time.Now + 1;
        if (ShowBoardHint())
            return;
        if (Economy.GetEmptyCell(showHint: false) != null && Economy.CanBuy(buyInfo.Id))
            BuyTip(TipFinger);
    }

    /// <summary>Shows the coins.</summary>
    protected abstract void RefreshToken();

    /// <summary>Shows the income per second.</summary>
    protected abstract void RefreshIncome();

    /// <summary>Buys a snake of this level for coins, and the buy button bounces when that works.</summary>
    protected virtual void OnBuy(int id)
    {
        if (Economy.Buy(id, out _))
            AniHandle.Bounce(_controls.Find("BuyButton/Icon"), 0.15f, 1.4f, haveRebound: true, setUpdate: false);
    }

    /// <summary>The coin counter beside the buy button.</summary>
    protected Text CoinText => _controls.Find<Text>("Coins/Text");

    /// <summary>The buy button's price, which the buy hint and the tutorial's first step point at.</summary>
    private Text BuyPrice => _controls.Find<Text>("BuyButton/PriceText");

    private void RefreshQuickBuy()
    {
        buyInfo = Economy.GetQuickBuyInfo();
        _controls.Find<Text>("BuyButton/LevelText").Value = $"LV.{buyInfo.Id}";
        RefreshPrice();
    }

    /// <summary>The price rises with every purchase of the level, and falls with the talents that lower it.</summary>
    private void RefreshPrice() =>
        BuyPrice.Value = Economy.GetPrice(buyInfo.Id).Show(true);

    /// <summary>Buys the snake on offer, unless a quick merge runs.</summary>
    protected virtual void OnBuy()
    {
        if (IsQuickMerging)
            return;

        RestHint();
        OnBuy(buyInfo.Id);
        SDKManager.Instance.FirstBuy();
    }

    private void OnClickSell()
    {
        UIManager.Instance.ShowTip("Dropsell");
        _controls.Find("SellButton/Icon").Animate().Shake(new(8, 0), 0.4f);
    }

    private void OnQuickMerge()
    {
        if (!IsQuickMerging)
            StartRoutine(QuickMerge());
    }

    private IEnumerable<Wait> QuickMerge()
    {
        IsQuickMerging = true;
        bool changed = false;
        foreach (var pause in MergeAll())
        {
            changed = true;
            yield return pause;
        }

        List<int> moves = [];
        changed |= Economy.SortCell(moves);
        ShowSorting(moves);
        yield return Wait.Seconds(SortSeconds);
        IsQuickMerging = false;
        if (!changed)
            UIManager.Instance.ShowTip("NoMergeHint");
    }
}
