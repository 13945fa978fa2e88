/*
 * Counts the player's kills and takes the snake from its death to the revive offer or the results.
 * A kill raises the totals and may complete a streak, which CountStreak follows through a count
 * and the time of the last kill. Dead takes the camera off the snake and announces the death, but
 * opens no form. That waits for OnTurnedToFood, whose timer calls OfferReviveOrResults to choose
 * the form by mode and first match.
 */
namespace Coilnest.Game;

public sealed partial class PlayerEntity
{
    private const int StreakKills = 3;
    private const float StreakGapSeconds = 5;

    /// <summary>Seconds from the body turning into food to the revive offer or the results.</summary>
    private const float AftermathDelay = 1;

    private const string DeathEvent = "game_die";
    private const string FirstMatchDeathEvent = "guide_die";

    /// <summary>
    /// OnShow zeroes this but not the time below: from 0, the next kill counts as 1 whatever the
    /// gap.
    /// </summary>
    private int _streak;
    private float _lastKillTime;

    protected override float FlashDelay => 0.25f;

    public override void AddKillNums()
    {
        base.AddKillNums();
        Match.ShowFirstKill();
        GameEntry.Event.Fire(this, ShowBottomHintEventArgs.Create(HintType.Kill));
        TaskService.Instance.RefreshTaskProgress(TaskEvents.Kill, 1);
        ZKPlayerDataManager.Instance.AddValue(Statistics.Kills, 1);
        CountStreak();
    }

    public override void Dead()
    {
        // A repeated call has to stop here, or one death would raise CurrentDeadTimes and fire the
        // event more than once.
        if (IsDead())
            return;
        base.Dead();
        Camera.ShakePosition();
        Camera.SetPlayer(null);
        Match.CurrentDeadTimes++;
        GameEntry.Event.Fire(this, GameStateChangeEventArgs.Create(GameState.PlayerDead));
        GameEntry.Platform.LogNormal($"Player Dead{Id}");
    }

    protected override void OnTurnedToFood()
    {
        GameEntry.UI.GetUIForm(UIFormId.BackHomeForm)?.Close();
        GameTimer.After(AftermathDelay, OfferReviveOrResults);
    }

    private void CountStreak()
    {
        // The gap runs from the previous kill, not the first: kills at 10, 14 and 18 seconds count
        // 1, 2, 3 and earn the tip, while a gap of exactly 5 starts again at 1.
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
        // Survival offers no revive, and returns before the death is reported.
        if (Mode == GameMode.Survival)
        {
            Match.ShowResultForm(Record, isClickBackHome: false);
            return;
        }
        // Has to come before the reports and the form, which are given this same record and would
        // otherwise see the old score.
        if (Mode == GameMode.TeamMode)
            FakeAIManager.Instance.PlayerScore = Record.Score = FakeAIManager.Instance.GetKeptScore(Record);

        ReportDeath(DeathEvent);
        if (Match.IsFirstGame)
            ReportDeath(FirstMatchDeathEvent);
        if (Mode != GameMode.TeamMode && Match.IsFirstGame && Tuning.FirstGameNoReborn())
            Match.ShowResultForm(Record, isClickBackHome: false);
        else
            GameEntry.UI.OpenUIForm(UIFormId.RebornForm, Record);
    }

    /// <summary>Tells the analytics how far this life got.</summary>
    private void ReportDeath(string eventId)
    {
        var now = Time.Clock.GetLocalNow().DateTime;
        var started = GameEntry.DataNode.GetData(LoadingForm.StartTimeKey, now);
        SDKManager.Instance.OnEventCount(
            eventId,
            ("qv_mode", Mode),
            ("qv_round", PlayerService.Instance.GetTotalPlayTimes()),
            ("qv_time", Math.Round((now - started).TotalSeconds)),
            ("qv_rank", Record.Rank),
            ("qv_kill", Record.Kill),
            ("qv_skinexp", Match.GetSkinExp(Record)),
            ("qv_coin", Match.GetIncomeSec(Record)),
            ("qv_star", PlayerService.Instance.UserData.PlayerLevel),
            ("qv_snake", MergeService.Instance.GetMergeLevel()),
            ("qv_days", SDKManager.Instance.CommonData.LoginDay),
            ("qv_id", SkinService.Instance.SnakeSkinData.mSkinId),
            ("qv_highrank", Record.MaxRank));
    }
}
