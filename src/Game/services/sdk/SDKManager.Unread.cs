/*
 * Holds fixed numbers and one fixed switch as instance members of the SDKManager singleton, so
 * code reaches them through SDKManager.Instance, not the type name. The initializers fill the
 * fields before the body of the private constructor runs, and readonly bars any later assignment.
 * Nothing here touches the class's channel, event parameters or language state, so no order of
 * calls matters.
 */
namespace Coilnest.Game;

/// <summary>
/// Tuning values that the game keeps with the others but reads nowhere: the match, camera and slots as they were
/// tuned before, for whoever tunes them again.
/// </summary>
public sealed partial class SDKManager
{
    public readonly int MinScore = 20;
    public readonly int MaxScore = 50;
    public readonly float SnakeBodyTrunLerpFactor = 0.3f;
    public readonly float DirectFixAngle = 3;
    public readonly float SnakeSizeChangeSpeed = 1;
    public readonly float SpeedUpDodgeTime = 1;
    public readonly float SnakeShadowLength = 0.95f;
    public readonly float SnakeZoomFactor = 0.12f;
    public readonly int SnakeTurnToFoodFactor = 5;
    public readonly float SnakeDeadFlashSectionTime = 0.1f;
    public readonly float SnakeDeadFlashAlpha = 0.2f;
    public readonly float SnakeSpeedUpMaxAlpha = 0.35f;
    /// <summary>
    /// Against SnakeSpeedUpMaxAlpha, 0.35 / 0.01 gives 35 steps from zero to the maximum; changing
    /// either number alone changes that count.
    /// </summary>
    public readonly float SnakeSpeedUpStepAlpha = 0.01f;
    public readonly int SnakeModelLength = 20;
    public readonly float SnakeModelMaxShake = 0.25f;
    public readonly float SnakeModelShakeSpeed = 0.025f;
    public readonly float MaxFlashTimeIndex = 0.6f;
    public readonly float LargeCameraZoom = 648;
    public readonly float NormalCameraZoom = 450;
    public readonly float CameraZoomFactor = 0.2f;
    public readonly float DodgeRayLength = 10;
    public readonly int ExpressionPlayTimes = 1;
    public readonly int FoodRefreshInterval = 15;
    public readonly float FoodFindCircleRadius = 9;
    public readonly float FoodFlyDuration = 0.3f;
    public readonly float PropOfCiTie = 1.6f;
    public readonly float PropOfCiTieMin = 0.7f;
    public readonly int MaxColorCount = 5;
    public readonly float FoodContainerBigRadius = 4;
    public readonly int TimeLimitModeScoreTimes = 2;
    public readonly int UseSlotsTime = 1;
    public readonly int SlotsGoldPlayCost = 100;
    public readonly float SlotsRewardFormDelayed = 0.5f;
    public readonly float mHeightCameraZoom = 920;
    public readonly float mHeightCameraZoomNor = 850;
    public readonly int UseTurnTableTime = 1;
    /// <summary>
    /// Milliseconds, not the class's usual seconds: 12 * 3,600,000 = 43,200,000. The constant is a
    /// long, so the product is one too and an int field would need a cast.
    /// </summary>
    public readonly long mSkinTryUseTime = 12 * TimeSpan.MillisecondsPerHour;
    public readonly float mPropSpeed = 3;

    /// <summary>
    /// Depends on no state, so the answer is the same at any time.
    /// </summary>
    public bool BiggerModeSelect() => true;
}
