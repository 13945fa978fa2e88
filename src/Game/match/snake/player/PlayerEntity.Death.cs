namespace Coilnest.Game;

public sealed partial class PlayerEntity
{
    private const int StreakKills = 3;
    private const float StreakGapSeconds = 5;
    private const int KillVibrationMillis = 100;

    /// <summary>Seconds from the body turning into food to the revive offer or the results.</summary>
    private const float AftermathDelay = 1;

    private int _streak;
    private float _lastKillTime;

    protected override float FlashDelay => 0.25f;

    public override void AddKillNums()
    {
        base.AddKillNums();
        GameEntry.Platform.Vibrate(KillVibrationMillis);
        GameEntry.Sound.PlaySoundById(Sounds.Kill);
        Match.ShowFirstKill();
        GameEntry.Event.Fire(this, ShowBottomHintEventArgs.Create(HintType.Kill));
        TaskService.Instance.RefreshTaskProgress(TaskEvents.Kill, 1);
        ZKPlayerDataManager.Instance.AddValue(Statistics.Kills, 1);
        CountStreak();
    }

    protected override void OnDead()
    {
        GameEntry.Sound.PlaySoundById(Sounds.Death);
        Camera.ShakePosition();
        Camera.SetPlayer(null);
        Match.CurrentDeadTimes++;
        GameEntry.Event.Fire(this, GameStateChangeEventArgs.Create(GameState.PlayerDead));
    }

    protected override void OnTurnedToFood()
    {
        GameEntry.UI.GetUIForm(UIFormId.BackHomeForm)?.Close();
        GameTimer.After(AftermathDelay, OfferReviveOrResults);
    }

    private void CountStreak()
    {
        _streak = Time.Now - _lastKillTime < StreakGapSeconds ? _streak + 1 : 1;
        _lastKillTime = Time.Now;
        if (_streak < StreakKills)
            return;
        _streak = 0;
        ZKNotification.Push(this, EventId_Battle, Notice.ShowAchievementTip, AchievementTips.KillStreak);
    }

    private void OfferReviveOrResults()
    {
        // The match may have ended meanwhile, and its results been left already.
        if (Match.IsResultOpen || !FakeAIManager.Instance.Start)
            return;
        if (Mode == GameMode.TeamMode)
            FakeAIManager.Instance.PlayerScore = Record.Score = FakeAIManager.Instance.GetKeptScore(Record);

        bool isFinal = Mode == GameMode.Survival
            || (Mode != GameMode.TeamMode && Match.IsFirstGame && Tuning.FirstGameNoReborn());
        if (isFinal)
            Match.ShowResultForm(Record, isClickBackHome: false);
        else
            GameEntry.UI.OpenUIForm(UIFormId.RebornForm, Record);
    }
}
