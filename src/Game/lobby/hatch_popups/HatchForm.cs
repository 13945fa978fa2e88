/*
 * Runs the pop-up for a single nest. OnOpen takes the nest and Refresh derives the whole display
 * from its state; OnUpdate then counts down until the service reports the egg finished. A click on
 * Hatch starts a chain: the burst clip signals, Reveal fades in the flash, and ShowResult closes
 * the pop-up and opens HatchOverForm with the skin. From that click on, IsHatching shuts out
 * clicks and refreshes, because the nest no longer holds the egg on display.
 */
namespace Coilnest.Game;

/// <summary>One nest's egg: its count-down, its speed-up, and the hatching itself.</summary>
public sealed class HatchForm : PopupForm
{
    private const int BreakSeconds = 3600;
    /// <summary>
    /// A whole day, taken off without a break while the tutorial is still running.
    /// </summary>
    private const int TutorialSeconds = 86400;
    private const int ShardCount = 24;
    private const int SparkleCount = 24;
    private const float FlashSeconds = 0.3f;

    /// <summary>The large egg wobbles for longer than one in the lobby does.</summary>
    private const float BurstSpeed = 0.7f;

    private NestCellItemData _nest = new();
    private ClipPlayer _egg = null!;
    private Slider _timeBar = null!;
    private SecondsText _timeText = null!;
    /// <summary>
    /// The count-down as displayed, in seconds. It is only a view: whether the egg is finished is
    /// decided by the service, not by this reaching zero.
    /// </summary>
    private float _secondsLeft;
    /// <summary>
    /// Kept from the click on Hatch until ShowResult hands it to the next form, as the nest can't
    /// supply it by then.
    /// </summary>
    private int _hatchedSkin;
    /// <summary>
    /// Set by Refresh alone. Once true it stops the count-down in OnUpdate, which also keeps
    /// OnUpdate off the emptied nest during the hatching show.
    /// </summary>
    private bool _isFinished;

    private static HatchEggService Service => HatchEggService.Instance;

    /// <summary>From the click on Hatch on, when the nest is empty already.</summary>
    private bool IsHatching
    {
        // The flag is stored in the panel's own pointer setting, so setting it blocks the buttons
        // in the same step.
        get => Contain.IgnoresPointer;
        set => Contain.IgnoresPointer = value;
    }

    /// <summary>Shows the time left by the wall clock, without what a speed-up has gained on it.</summary>
    public void OnHatchTimeUpdate()
    {
        var left = Service.TimerSpanCount(_nest);
        _timeBar.Value = (float)left.TotalSeconds / _nest.CostTime;
        _timeText.Rest(SecondsText.HatchTime(left));
    }

    protected override void InitForm()
    {
        base.InitForm();
        _egg = Contain.Find<ClipPlayer>("Card/Nest/Egg");
        // The signal's argument is ignored, so a signal from whichever clip is playing starts the
        // reveal.
        _egg.Signalled += _ => Reveal();
        _timeBar = Contain.Find<Slider>("Sld_HatchTime");
        _timeText = new(_timeBar.Node.Find<Text>("Txt_HatchTime"), SecondsText.HatchTime);
        Contain.OnClick("Btn_Hatch", OnHatchClick);
        Contain.OnClick("Btn_ADHatch", OnSpeedUpClick);
        Contain.OnClick("Btn_QuickStart", OnGetNutrientClick);
        Contain.OnClick("Btn_Close", () => Dismiss(ReportClosing));
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        _nest = userData as NestCellItemData ?? throw new ArgumentException("A nest is needed.", nameof(userData));
        ZKNotification.AddNotification(EventId_Merge, OnEventHandle);
        // An earlier hatching leaves the panel blocked, the flash white, the egg slowed, the glow
        // enlarged and the button faded. These lines and ShowEgg undo that before the nest is
        // shown.
        IsHatching = false;
        Node.Find("Flash").Alpha = 0;
        ShowEgg();
        Refresh(_nest.HatchTimer);
        Report("popup_speedup_show");
    }

    protected override void OnShown()
    {
        if (Tutorial.Step != GuideStep.Hatch)
            return;

        Report("user_enter_tutorial_6");
        Tutorial.Show(UIGuideData.Over(this, Contain.Find("Btn_Hatch")));
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        ZKNotification.RemoveNotification(EventId_Merge, OnEventHandle);
        base.OnClose(isShutdown, userData);
    }

    protected override void OnEventHandle(object? sender, GameEventArgs e)
    {
        base.OnEventHandle(sender, e);
        // ShowResult pushes this same notice while the pop-up is still open; without the
        // IsHatching check it would refresh from a nest that has been emptied.
        if (e is ZKEventArgs { EventType: Notice.RefreshToken } && !IsHatching)
            Refresh(Service.TimerCount(_nest.Index));
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        if (_isFinished)
            return;
        // The finished check comes first, so the change of buttons happens once, through Refresh.
        // Until then each frame takes off its length times HatchTimes: at a rate of 2, a frame of
        // 0.02 s removes 0.04 s.
        if (Service.CheckHatchFinished(_nest))
            Refresh(0);
        else
            ShowTime(_secondsLeft - elapseSeconds * Service.HatchTimes);
    }

    private static void Report(string eventId) => SDKManager.Instance.OnEventCountWJ(eventId);

    private static void ReportClosing() => Report("popup_speedup_close");

    private void ShowEgg()
    {
        var hue = Hue.OfQuality((int)_nest.EggQuality);
        _egg.Speed = 1;
        _egg.Node.Get<Image>().Picture = UIUtils.GetSprite(_nest.EggQuality.Sprite());
        Contain.Find<ParticleEmitter>("Card/Shards").Colors = [Color.White, hue.Light, hue.Base];
        Contain.Find<Box>("Card").Style = Kit.LitCardStyle(hue);
        Contain.Find<Text>("Title/Text").Value = _nest.EggQuality.EggName();
        Contain.Find("Card/Glow").SetScale(1);
        Contain.Find("Btn_Hatch").Alpha = 1;
    }

    /// <summary>
    /// Redraws all that depends on time or stock. _isFinished must be set first, since HintKey and
    /// the lines below read it.
    /// </summary>
    private void Refresh(float secondsLeft)
    {
        _isFinished = Service.CheckHatchFinished(_nest);
        bool canPay = Service.IsNutrientEnough(_nest.CostNutrient);
        _egg.Play(_isFinished ? EggRig.Incubate : EggRig.Idle, loop: true);
        _egg.Node.Find("Crack").Active = _isFinished;
        // Just one of the three buttons is active: Hatch for a finished egg that can be paid for,
        // QuickStart for a finished one that can't, and ADHatch while time remains. They lie on
        // the same spot, so two at once would overlap.
        Contain.Find("Btn_Hatch").Active = _isFinished && canPay;
        Contain.Find("Btn_QuickStart").Active = _isFinished && !canPay;
        Contain.Find("Btn_ADHatch").Active = _timeBar.Node.Active = !_isFinished;
        Contain.Find("Ready").Active = _isFinished;
        Contain.Find<Text>("Hint").Value = Texts.Get(HintKey(canPay));

        int stock = Service.GetNutrient();
        string stockText = canPay ? $"{stock}" : $"<color=#F43A3A>{stock}</color>";
        Contain.Find<Text>("Sld_HatchWater/Txt_HatchWater").Value = $"{stockText}/{_nest.CostNutrient}";
        // A stock that covers the cost fills the bar without dividing; otherwise 3 of 12 gives
        // 0.25.
        Contain.Find<Slider>("Sld_HatchWater").Value = canPay ? 1 : (float)stock / _nest.CostNutrient;
        ShowTime(secondsLeft);
    }

    private string HintKey(bool canPay) => (_isFinished, canPay) switch
    {
        (true, true) => "hatch_hint_ready",
        (true, false) => "hatch_hint_hungry",
        _ => Tutorial.Step == GuideStep.Done ? "hatch_hint_break" : "hatch_hint_free",
    };

    /// <summary>The count-down may run ahead of the wall clock, but never lags behind it, as after a pause.</summary>
    private void ShowTime(float secondsLeft)
    {
        // With 40 s left by the service, a count-down of 100 drops to 40, while one of 30 stays at
        // 30. Math.Clamp throws when the upper bound is below 0, so TimerCount must not return a
        // negative number.
        _secondsLeft = Math.Clamp(secondsLeft, 0, Service.TimerCount(_nest.Index));
        _timeBar.Value = _secondsLeft / _nest.CostTime;
        _timeText.Show(_secondsLeft);
    }

    private void OnSpeedUpClick()
    {
        Report("popup_speedup_click");
        if (Tutorial.Step == GuideStep.Done)
            SDKManager.Instance.WatchAd(Placements.SpeedUpHatch, () => TakeTimeOff(BreakSeconds));
        else
            TakeTimeOff(TutorialSeconds);
    }

    /// <summary>
    /// Moves the end time itself, so the gain outlasts the pop-up: with 5000 s left, an hour off
    /// leaves 1400.
    /// </summary>
    private void TakeTimeOff(int seconds)
    {
        _nest.EndHatchTime = _nest.EndHatchTime.AddSeconds(-seconds);
        Service.Save();
        ZKNotification.Push(this, EventId_Home, Notice.RefreshNest, _nest.Index);
        // Saving and telling the lobby come before this check, because the break's callback may
        // arrive after the pop-up has closed. Only the visual part is skipped then.
        if (!IsOpen || _isFinished)
            return;
        _egg.Play(EggRig.SpeedUp, loop: true);
        Contain.Find<ParticleEmitter>("Card/Sparkles").Emit(SparkleCount);
        // No Refresh is needed here: if the egg is now finished, the next OnUpdate notices and
        // switches the buttons.
        ShowTime(Service.TimerCount(_nest.Index));
    }

    private void OnGetNutrientClick()
    {
        Report("popup_quickstart_click");
        Report("popup_not_enough_nutrition_click");
        // Passes on only what is missing: a cost of 12 with 9 in stock asks for 3, which
        // AddNutrientForm raises to its minimum.
        GameEntry.UI.OpenUIForm(UIFormId.AddNutrientForm, _nest.CostNutrient - Service.GetNutrient());
    }

    /// <summary>The skin is the player's before the show begins, so that quitting during it loses nothing.</summary>
    private void OnHatchClick()
    {
        Tutorial.Advance(GuideStep.Hatch, GuideStep.Collect);
        // Read before Hatch empties the nest, as the report below still needs it.
        var quality = _nest.EggQuality;
        // Choose may replace the drawn skin with a second copy of the first one, for the combine
        // tutorial. On null nothing was hatched, and the pop-up stays usable.
        if (Service.Hatch(_nest, Service.GetEggHatchFinishID(quality), CombineGuidePair.Choose) is not { } skinId)
            return;

        // The letter counts up from White: White itself gives "a", the next enum value "b".
        Report($"user_hatch_egg_{(char)('a' + (quality - EggQualityType.White))}");
        (IsHatching, _hatchedSkin) = (true, skinId);
        Contain.Find("Btn_Hatch").Animate().FadeTo(0, FlashSeconds);
        Contain.Find("Card/Glow").Animate().WhileActive().ScaleTo(2.4f, 0.7f, Ease.InQuad);
        _egg.Speed = BurstSpeed;
        _egg.Play(EggRig.Boom);
    }

    /// <summary>The pop-up leaves behind a flash of light, out of which the result appears.</summary>
    private void Reveal()
    {
        GameEntry.Sound.PlaySoundById(Sounds.OpenBox);
        Contain.Find<ParticleEmitter>("Card/Shards").Emit(ShardCount);
        Node.Find("Flash").Animate().WhileActive().FadeTo(1, FlashSeconds, Ease.InCubic).OnComplete(ShowResult);
    }

    /// <summary>
    /// Runs once the screen is covered by the flash. Close is called directly, without the
    /// ReportClosing callback that the close button passes to Dismiss, so the closing is reported
    /// by hand.
    /// </summary>
    private void ShowResult()
    {
        ZKNotification.Push(this, EventId_Merge, Notice.RefreshToken);
        ZKNotification.Push(this, EventId_Home, Notice.RefreshNest, _nest.Index);
        ReportClosing();
        Close();
        GameEntry.UI.OpenUIForm(UIFormId.HatchOverForm, _hatchedSkin);
    }
}
