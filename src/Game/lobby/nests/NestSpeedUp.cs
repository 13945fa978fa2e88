namespace Coilnest.Game;

/// <summary>
/// The speed-up of all nests: its button, the time it has left, and the glitter over the board meanwhile.
/// </summary>
internal sealed class NestSpeedUp
{
    // The stored states of the one free speed-up.
    private const int Unseen = 0, Offered = 1, Taken = 2;

    private readonly NestBoard _board;
    private readonly Node _effect;
    private readonly SecondsText _time;

    public NestSpeedUp(Node form, NestBoard board)
    {
        _board = board;
        _effect = form.Find($"{HomePaths.Hatchery}/WJeff_Allspeedup");
        var button = form.OnClick(HomePaths.SpeedUp, OnAllNestSpeedUp).Node;
        _time = new(button.Find<Text>("TimeText"), SecondsText.MinutesAndSeconds);
    }

    public static bool HasFreeOne => FirstSpeedUp == Unseen;

    private static HatchEggService Service => HatchEggService.Instance;

    private static int FirstSpeedUp
    {
        get => GameEntry.Setting.GetInt(SettingKeys.FirstSpeedUp, Unseen);
        set => GameEntry.Setting.SetInt(SettingKeys.FirstSpeedUp, value);
    }

    /// <summary>Makes the button free for as long as the tutorial overlay points at it.</summary>
    public static void OfferFreeOne() => FirstSpeedUp = Offered;

    /// <summary>Follows the stored end time, so a speed-up outlasts a match and a restart.</summary>
    public void Update()
    {
        _effect.Active = !Service.IsOverSpeedUp();
        if (_effect.Active)
        {
            Service.SetAllSpeedUp();
            _time.Show(Service.SpeedUpTimerCount());
        }
        else
        {
            Service.ResetAllSpeedUp();
            _time.Rest();
        }
    }

    private void OnAllNestSpeedUp()
    {
        if (FirstSpeedUp != Offered || !GameEntry.UI.HasUIForm(UIFormId.UIGuideForm))
        {
            SDKManager.Instance.WatchAd(Placements.SpeedUpAllNests, () => SpeedUp("ui_button_accelerate"));
            return;
        }

        FirstSpeedUp = Taken;
        Tutorial.Hide();
        SpeedUp("popup_button_accelerate");
        ZKNotification.Push(this, EventId_Home, Notice.UpdateTipsQueue);
    }

    private void SpeedUp(string analyticsEvent)
    {
        Service.AllNestSpeedUp();
        _board.RefreshNestAllCell();
        SDKManager.Instance.OnEventCountWJ(analyticsEvent);
    }
}
