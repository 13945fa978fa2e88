namespace Coilnest.Game;

/// <summary>Asks whether to give the match up. The snakes keep moving behind it.</summary>
public sealed class BackHomeForm : PopupForm
{
    /// <summary>Leaves for the lobby without the results, and so without pay.</summary>
    public void OnBackHome()
    {
        var match = GameService.Instance;
        if (match.IsPlayerDead)
            return;
        SDKManager.Instance.OnEventCountWJ($"user_quit_mode_{ModeLook.Of(match.CurrentMode).Word}");
        GameEntry.Event.Fire(this, GameStateChangeEventArgs.Create(GameState.BackToMain));
        BattelMgr.Instance.CameraFollowCtrl.SetPlayer(null);
        match.ExitGame();
        Dismiss();
    }

    protected override void InitForm()
    {
        base.InitForm();
        Contain.OnClick("Button_Yes", OnYesClick);
        Contain.OnClick("Button_No", () => Dismiss());
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        SDKManager.Instance.ShowBanner(Placements.PauseBanner);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        SDKManager.Instance.CloseBanner(Placements.PauseBanner);
    }

    private void OnYesClick()
    {
        if (SDKManager.Instance.AdButtonLock)
            return;

        var endMatch = UnlessDecided(EnterCounting);
        if (Tutorial.Step == GuideStep.Done)
            SDKManager.Instance.ShowInterstitialAd(Placements.LeaveMatch, _ => endMatch());
        else
            endMatch();
    }

    /// <summary>Ends the match on the results: the player's snake answers the notice as if it had died.</summary>
    public void EnterCounting()
    {
        ZKNotification.Push(this, EventId_Battle, Notice.ForcedDeath);
        Dismiss();
    }
}
