/*
 * Leads the offer to one of two ends: AddTime fires ReSetTime and the match goes on, or EndMatch
 * dismisses the form and then shows the results. The countdown running out and the close button
 * both lead to EndMatch, while AddTime is reached only through the callback given to WatchAd.
 */
namespace Coilnest.Game;

/// <summary>When a timed match's clock has run out, offers a full new one for a break.</summary>
public sealed class TimeUpForm : PopupForm
{
    private FakeAIData _player = null!;

    private OfferCountdown Countdown => Contain.Find<OfferCountdown>("CountDownBg");

    protected override void InitForm()
    {
        base.InitForm();
        Contain.OnClick("Btn_Close", OnBtnCloseClick);
        Contain.OnClick("Btn_RebornByAD", OnBtnADClick);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        _player = (FakeAIData)userData!;
        Contain.Find<Text>("Figures/Rank/Text_Rank").Value = $"{_player.Rank}";
        Contain.Find<Text>("Figures/Welght/Text_Welght").Value = $"{_player.Score}";
        Contain.Find<Text>("Figures/Gold/Text_Gained").Value = $"{_player.Diamond}";
        Countdown.Start(EndMatch);
        // A player without counted plays gets no offer. This must follow Countdown.Start, since
        // EndMatch stops the countdown, and one started afterwards would run out and end the match
        // again.
        if (PlayerService.Instance.GetTotalPlayTimes() <= 0)
            EndMatch();
    }

    private void OnBtnCloseClick()
    {
        if (!SDKManager.Instance.AdButtonLock)
            EndMatch();
    }

    private void OnBtnADClick()
    {
        if (IsDismissed)
            return;
        SDKManager.Instance.WatchAd(Placements.MoreTime, UnlessDecided(AddTime));

        // Without a break to show there is no lock, and the offer counts on.
        if (SDKManager.Instance.AdButtonLock)
            Countdown.Stop();
    }

    private void AddTime()
    {
        // The countdown may still be running here, and would otherwise call EndMatch during the
        // dismissal.
        Countdown.Stop();
        GameEntry.Event.Fire(this, GameStateChangeEventArgs.Create(GameState.ReSetTime));
        Dismiss();
    }

    private void EndMatch()
    {
        Countdown.Stop();
        Dismiss(() => GameService.Instance.ShowResultForm(_player, isClickBackHome: false));
    }
}
