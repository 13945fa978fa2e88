namespace Coilnest.Game;

/// <summary>The game-wide tuning values. Times are seconds and lengths world units, unless a comment says so.</summary>
public sealed partial class SDKManager
{
    // A snake's motion.
    public readonly float SnakeMoveSpeed = 6;
    public readonly float SnakeMoveSpeedMode = 9;
    public readonly float SnakeTrunSpeed = 5;
    public readonly float SnakeTrunFactor = 0.12f; // Share of the turn speed lost for every 10,000 points.
    public readonly float SnakeSpeedUpTimes = 2;
    public readonly float SpeedUpDeductionFactor = 0.001f; // Share of the score that a second of boost costs.
    public readonly float SpeedUpDeductionMax = 10000;

    // A snake's body.
    public readonly int PlayerSnakeInitLength = 9;
    public readonly float SnakeCreateBodySectionTime = 0.1f;
    public readonly float SnakeBodyDistance = 0.4f;
    public readonly float SnakeWalkMaxScaleTimes = 0.15f; // Height of the crawling wave.
    public readonly float SnakeWalkScaleStepTimes = 0.005f; // Its step each frame.
    public readonly int InvincibleAnimBodyIndex = 5;
    public readonly float Transparency = 0.2f; // Brightness while boosting or invincible.
    public readonly float ExpressionIdleTimeInterval = 10;

    // Pick-ups.
    public readonly float mInvincibleTime = 2.5f;
    public readonly int CoinValue = 1;
    public readonly float PropOfSpeedUp = 3;
    public readonly float PropOfTurnSpeedUp = 2.2f;
    public readonly int PropOfMultiScore = 5;

    // The arena, in cells, and its food.
    public readonly int MapHorizontalCount = 15;
    public readonly int MapVerticalCount = 15;
    public readonly float MapXScale = 10;
    public readonly float MapYScale = 10;
    public readonly float FoodContainerSmallRadius = 2.5f;
    public readonly int FoodCountOfSmallRadius = 3; // Fewest items in a circle of food.
    public readonly int FoodCountOfBigRadius = 7; // One more than the most.
    public readonly int FoodDeadTime = 20000; // Milliseconds.
    public readonly int FoodDeadTimeInSurvival = 10000; // Milliseconds.

    // Opponents.
    public readonly int AICount = 8;
    public readonly float AIBackRadius = 70; // Half the distance from the camera beyond which a snake is out of view.
    public readonly float AIRebornTime = 21;
    public readonly float AIRebornTimeInSurvival = 10.5f;

    // Match timers.
    public readonly float TimeLimit = 180;
    public readonly float TeamTimeLimit = 180;
    public readonly float TimeUpFormCountDown = 6;
    public readonly float MiniRankRefreshTime = 1;
    public readonly float UIScoreHintInterval = 0.2f;
    public readonly float SafeAreaShowCountDown = 15;
    public readonly float SafeAreaReduceCountDown = 20;
    public readonly float SafeAreaReduceTime = 20;

    // Camera, sound and lobby.
    public readonly float CameraZoomSpeed = 0.02f; // Share of the gap to the target size closed each frame.
    public readonly float SoundMaxDistance3D = 40;
    public readonly int SlotsMaxPlayTime = 1;
    public readonly int TurnTableMaxPlayTime = 1;
    public bool MergeForceGuide = true; // Holds back swapping and selling on the merge board.
    public readonly int BurstMulti = 10;

    /// <summary>The very first match ends without a revive offer.</summary>
    public bool FirstGameNoReborn() => true;

    public bool FirstGameFreeReborn() => false;

    public GameMode DefaultGameMode() => GameMode.Endless;

    /// <summary>Every feature counts as unlocked.</summary>
    public bool AllUnlockSystem() => true;

    /// <summary>An unlock announcement plays without waiting for a click.</summary>
    public bool AutoUnlockAnim() => true;

    /// <summary>The share of the score that a revived snake keeps.</summary>
    public float ABKeepScore() => 1;
}
