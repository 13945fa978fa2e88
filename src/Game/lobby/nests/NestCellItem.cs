namespace Coilnest.Game;

/// <summary>The view of one nest: its egg and count-down, or its lock.</summary>
public sealed partial class NestCellItem : HitArea
{
    private const int ShardCount = 16;

    /// <summary>Seconds by which neighbours are out of step, so that the board does not move as one.</summary>
    private const float Stagger = 0.37f;

    private HomeForm _homeForm = null!;
    private ClipPlayer _egg = null!;
    private Slider _slider = null!;
    private SecondsText _timeText = null!;
    private double _timerCount;
    private bool _countDownOver;

    /// <summary>The skin of the quick hatch under way.</summary>
    private int? _drawnSkin;

    public int Index { get; private set; }

    public NestState NestState => Data.NestState;

    /// <summary>Whether a quick hatch is breaking the egg; the nest takes no input meanwhile.</summary>
    public bool IsBursting { get; private set; }

    private static HatchEggService Service => HatchEggService.Instance;

    private NestCellItemData Data => Service.GetCellData(Index);

    private Node MainIcon => Node.Find("Seat/MainIcon");

    /// <summary>Binds the view to its nest and to the lobby that drives it.</summary>
    public void InitComponent(int index, HomeForm homeForm)
    {
        (Index, _homeForm) = (index, homeForm);
        _egg = MainIcon.Find<ClipPlayer>("EggAnimation");
        _egg.Signalled += _ => ScatterShell();
        _slider = Node.Find<Slider>("TimeNode/HatchTimeSlider");
        _timeText = new(_slider.Node.Find<Text>("TimerTxt"), SecondsText.HatchTime);
    }

    /// <summary>Reads the nest anew and shows it, unless its egg is breaking.</summary>
    public void Refresh()
    {
        if (IsBursting)
            return;

        RefreshNestState();
        RefreshEggShakeState();
    }

    /// <summary>
    /// Shows the lock, nothing, or the egg with its count-down or as ready. A lock that was opened rests where its
    /// opening ended.
    /// </summary>
    public void RefreshNestState()
    {
        bool isLocked = NestState == NestState.Locked;
        var padlock = Node.Find<ClipPlayer>("AdButton/LockIcon");
        Node.Find("NestBack").Active = Node.Find("NestFront").Active = !isLocked;
        Node.Find("AdButton").Active = isLocked || padlock.Current?.Name == NestLayout.LockOpen;
        Node.Find("AdButton/AdImg").Active = isLocked;
        if (isLocked)
            Loop(padlock, NestLayout.LockStandby);

        MainIcon.Active = NestState == NestState.Egg;
        ShowReady(false);
        if (NestState != NestState.Egg)
            return;

        UIUtils.ReplaceImageInAtlas(_egg.Node.Get<Image>(), Data.EggQuality.Sprite());
        _timerCount = Service.TimerCount(Index);
        if (_timerCount > 0)
            Loop(_egg, EggRig.Idle);
        CountDown(0);
    }

    /// <summary>An egg that the clock has finished and the nutrient pays for shakes, to be hatched.</summary>
    public void RefreshEggShakeState()
    {
        if (NestState == NestState.Egg && Service.IsNutrientEnough(Data.CostNutrient)
            && Service.CheckHatchFinished(Data))
            Loop(_egg, EggRig.Incubate);
    }

    public void ChangRefresh() => Refresh();

    /// <summary>One frame of the count-down.</summary>
    public void RefreshTimerSlider()
    {
        // An egg laid since the last refresh has no count-down in the view yet: the next refresh starts it.
        if (_timerCount > 0 && NestState == NestState.Egg && !_countDownOver)
            CountDown(Time.Delta * Service.HatchTimes);
    }

    /// <summary>
    /// Breaks the egg, the best finished one, whose skin is drawn while it still heads the finished nests. It
    /// hatches only when the clip is through, so an interrupted burst costs nothing: a refresh finds it ready again.
    /// </summary>
    public void ShowBoomEffect()
    {
        _drawnSkin = Service.GetQuickHatchEggQuality();
        IsBursting = true;
        Node.Find("TimeNode/TimerFinished").Active = false;
        _egg.Play(EggRig.Boom, onComplete: HatchNow);
    }

    /// <summary>Asks for the reward break that unlocks the nest, with a click, also for the lobby's tip.</summary>
    public void UnLockedClickEvent()
    {
        GameEntry.Sound.PlaySoundById(Sounds.Click);
        SDKManager.Instance.WatchAd(Placements.UnlockNest, () =>
        {
            Service.UnLockNest(Data);
            SDKManager.Instance.OnEventCountWJ($"nest_unlock_{Index}");
            OpenLock();
        });
    }

    /// <summary>The same as <see cref="UnLockedClickEvent"/>.</summary>
    public void UnlockNest() => UnLockedClickEvent();

    protected override void OnDisable()
    {
        LetGo();
        OnHover(false);
        if (IsBursting)
            (IsBursting, Service.IsClickQuickHatch) = (false, false);
        _egg.Stop();
    }

    private void CountDown(float seconds)
    {
        // The view may run ahead of the clock in a speed-up, but never behind it, as it would after a pause.
        _timerCount = Math.Min(_timerCount - seconds, Service.TimerCount(Index));
        if (_timerCount > 0)
        {
            _timeText.Show(_timerCount);
            _slider.Value = (float)_timerCount / Data.CostTime;
            return;
        }

        // A refresh finds the egg ready; a count-down that runs out shakes it only when the nutrient pays for it.
        Data.EndHatchTime = Time.Clock.GetLocalNow().DateTime;
        ShowReady(true);
        if (seconds > 0)
            RefreshEggShakeState();
        else
            Loop(_egg, EggRig.Incubate);
        Service.AddNestToHatchFinishNestList(Data);
    }

    private void ShowReady(bool isReady)
    {
        _countDownOver = isReady;
        _slider.Node.Active = NestState == NestState.Egg && !isReady;
        Node.Find("TimeNode/TimerFinished").Active = Node.Find("Glow").Active = isReady;
        _egg.Node.Find("Crack").Active = isReady;
    }

    private void Loop(ClipPlayer player, string clip)
    {
        if (player.Current?.Name != clip)
            player.Play(clip, loop: true, startAt: Index * Stagger % 1.5f);
    }

    private void ScatterShell()
    {
        var shards = Node.Find<ParticleEmitter>("Shards");
        var hue = Hue.OfQuality((int)Data.EggQuality);
        shards.Colors = [Color.White, hue.Light, hue.Base];
        shards.Emit(ShardCount);
        GameEntry.Sound.PlaySoundById(Sounds.OpenBox);
    }

    private void HatchNow()
    {
        IsBursting = false;
        int? skinId = Service.Hatch(Data, _drawnSkin);
        ZKNotification.Push(this, EventId_Merge, Notice.RefreshToken);
        Refresh();

        // The result pop-up ends the quick hatch when it closes.
        if (skinId == null || GameEntry.UI.OpenUIForm(UIFormId.HatchOverForm, skinId) == null)
            Service.IsClickQuickHatch = false;
    }

    private void OpenLock()
    {
        var (padlock, label) = (Node.Find("AdButton/LockIcon"), Node.Find("AdButton/AdImg"));
        label.Active = false;
        UIUtils.ReplaceImageInAtlas(padlock.Get<Image>(), "Icons/lock_open");
        padlock.Get<ClipPlayer>().Play(NestLayout.LockOpen, onComplete: () =>
        {
            Refresh();
            AniHandle.Bounce(Node, 0.12f, 1.1f, haveRebound: false, setUpdate: false);
        });
    }
}
