namespace Coilnest.Game;

// The speed-up of all nests: its button, the time it has left, and the glitter over the board meanwhile.
public sealed partial class HomeForm
{
    // The stored states of the one free speed-up.
    private const int SpeedUpUnseen = 0, SpeedUpOffered = 1, SpeedUpTaken = 2;

    private Node _speedUpEffect = null!;
    private SecondsText _speedUpTime = null!;

    private static bool HasFreeSpeedUp => FirstSpeedUp == SpeedUpUnseen;

    private static int FirstSpeedUp
    {
        get => GameEntry.Setting.GetInt(SettingKeys.FirstSpeedUp, SpeedUpUnseen);
        set => GameEntry.Setting.SetInt(SettingKeys.FirstSpeedUp, value);
    }

    private void FindSpeedUp()
    {
        _speedUpEffect = Node.Find($"{HomePaths.Hatchery}/WJeff_Allspeedup");
        var button = Node.OnClick(HomePaths.SpeedUp, OnAllNestSpeedUp).Node;
        _speedUpTime = new(button.Find<Text>("TimeText"), SecondsText.MinutesAndSeconds);
    }

    /// <summary>Makes the button free for as long as the tutorial overlay points at it.</summary>
    private static void OfferFreeSpeedUp() => FirstSpeedUp = SpeedUpOffered;

    /// <summary>Follows the stored end time, so a speed-up outlasts a match and a restart.</summary>
    private void RefreshSpeedUp()
    {
        _speedUpEffect.Active = !Service.IsOverSpeedUp();
        if (_speedUpEffect.Active)
        {
            Service.SetAllSpeedUp();
            _speedUpTime.Show(Service.SpeedUpTimerCount());
        }
        else
        {
            Service.ResetAllSpeedUp();
            _speedUpTime.Rest();
        }
    }

    /// <summary>Speeds every nest up for a reward break, or for nothing while the tutorial offers it.</summary>
    public void OnAllNestSpeedUp()
    {
        if (FirstSpeedUp != SpeedUpOffered || !GameEntry.UI.HasUIForm(UIFormId.UIGuideForm))
        {
            SDKManager.Instance.WatchAd(Placements.SpeedUpAllNests, () => SpeedUp("ui_button_accelerate"));
            return;
        }

        FirstSpeedUp = SpeedUpTaken;
        Tutorial.Hide();
        SpeedUp("popup_button_accelerate");
        ZKNotification.Push(this, EventId_Home, Notice.UpdateTipsQueue);
    }

    private void SpeedUp(string analyticsEvent)
    {
        Service.AllNestSpeedUp();
        RefreshNestAllCell();
        SDKManager.Instance.OnEventCountWJ(analyticsEvent);
    }
}
