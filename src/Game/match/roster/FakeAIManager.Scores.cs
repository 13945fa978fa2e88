namespace Coilnest.Game;

// The scores that are made up for opponents who are not on the arena.
public sealed partial class FakeAIManager
{
    private const int TeamScorePerTick = 2;

    /// <summary>A player with this score meets fewer small snakes.</summary>
    private const int GrownPlayerScore = 30_000;

    private GameTimer? _scoreTimer;

    /// <summary>A random score from five bands, for a snake that has no record to start from.</summary>
    /// <param name="realID">The opponent's id, which the bands do not depend on.</param>
    public static int GetRealAIScoreByAIID(int realID)
    {
        bool isPlayerGrown = Match.Player?.m_Score >= GrownPlayerScore;
        return Rng.Value switch
        {
            < 0.1f => Rng.Range(1, 50),
            var luck when luck < (isPlayerGrown ? 0.2f : 0.4f) => Rng.Range(100, 500),
            var luck when luck < (isPlayerGrown ? 0.55f : 0.7f) => Rng.Range(1_000, 10_000),
            < 0.9f => Rng.Range(10_000, 100_000),
            _ => Rng.Range(100_000, 400_000),
        };
    }

    public void StartAddScore()
    {
        if (_scoreTimer != null)
            return;
        _scoreTimer = GameTimer.Every(1, AddScore).Persistent();
        AddScore();
    }

    public void StopAddScore()
    {
        _scoreTimer?.Cancel();
        _scoreTimer = null;
    }

    private static int GetStartScore(int index, int giants) => index switch
    {
        < 10 => Rng.Range(200, 300),
        < 35 => Rng.Range(300, 500),
        < 70 => Rng.Range(1_000, 10_000),
        _ when index < Count - giants => Rng.Range(10_000, 100_000),
        _ => Rng.Range(100_000, 400_000),
    };

    public static int GetSurvivalAIScore() => Match.SurvivalStage switch
    {
        0 => Rng.Range(0, 3_001),
        1 => Rng.Range(5_000, 10_000),
        2 => Rng.Range(8_000, 15_000),
        3 => Rng.Range(15_000, 20_000),
        4 => Rng.Range(20_000, 35_000),
        5 => Rng.Range(35_000, 50_000),
        _ => 0,
    };

    /// <summary>One tick of the made-up scores.</summary>
    public void AddScore()
    {
        if (!Start)
            return;
        foreach (var data in CurrentList)
        {
            if (!data.IsPlayer)
                data.Score += IsTeamMode ? TeamScorePerTick : data.Score / 10_000 + 10;
        }
    }
}
