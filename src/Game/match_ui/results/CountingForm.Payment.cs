namespace Coilnest.Game;

// What the match pays and what is recorded of it.
public sealed partial class CountingForm
{
    private bool _owesEggAndNutrient;
    private bool _owesLadderPoints;

    /// <summary>Grants all but what the sequence grants: the experience as it starts, the rest in its time.</summary>
    private void Pay()
    {
        RecordStatistics();
        GrantGemsAndCoins();
        TaskService.Instance.RefreshTaskProgress(TaskEvents.MatchPlayed, 1);
        SkinService.Instance.AddSkinExp(_reward.SkinExp);
        ReportEnd(Match.CurrentMode);
        (_owesEggAndNutrient, _owesLadderPoints) = (true, true);
    }

    /// <summary>A player who leaves or quits before the sequence has ended is still paid in full.</summary>
    private void SettleUp()
    {
        GrantEggAndNutrient();
        ShowRankNode();
    }

    /// <summary>Counts the match, in all and for its mode.</summary>
    private static void AddGameTime()
    {
        ZKPlayerDataManager.Instance.AddValue(Statistics.MatchesPlayed, 1);
        ZKPlayerDataManager.Instance.AddValue(Statistics.MatchesPlayed + (int)Match.CurrentMode, 1);
    }

    private void RecordStatistics()
    {
        var now = Time.Clock.GetLocalNow().DateTime;
        var started = GameEntry.DataNode.GetData(LoadingForm.StartTimeKey, now);
        int duration = (int)Math.Max(0, Math.Round((now - started).TotalSeconds));
        int score = _reward.Player.Score;
        PlayerService.Instance.SaveGamesTime(duration);
        TaskService.Instance.RefreshUnlockSkinData(score);
        AddGameTime();

        var statistics = ZKPlayerDataManager.Instance;
        statistics.AddValue(Statistics.BestScore, score);
        statistics.AddValue(Statistics.TotalScore, score);
        statistics.AddValue(Statistics.MatchSeconds, duration);
    }

    private void GrantGemsAndCoins()
    {
        CurrencyManager.PlusGold(_reward.Gems);
        MergeService.Instance.AddToken(_reward.Coins, refresh: false);
    }

    private void GrantEggAndNutrient()
    {
        if (!_owesEggAndNutrient)
            return;
        _owesEggAndNutrient = false;
        HatchEggService.Instance.AddEggToList(_reward.Egg.Quality);
        CurrencyManager.PlusNutrient(_reward.Nutrient);
        Match.ManyFood = _reward.NutrientRemainder;
        ReportReward(_reward);
    }

    /// <summary>Feeds the ladder. It comes last, because a promotion opens its reward over the results.</summary>
    private void ShowRankNode()
    {
        if (!_owesLadderPoints)
            return;
        _owesLadderPoints = false;
        _rankItem.Show(_reward.Player.Kill, _reward.Place);
    }
}
