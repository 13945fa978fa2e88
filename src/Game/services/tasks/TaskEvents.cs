/*
 * These ids tie gameplay reports to tasks: RefreshSevenDayTaskProgress advances a task only when
 * the reported id equals its stored EventId, which TaskData.From copies from the task's table row.
 */
namespace Coilnest.Game;

/// <summary>The events that advance daily tasks.</summary>
public static class TaskEvents
{
    public const int Kill = 1001;
    public const int Score = 1002;
    public const int GemPickedUp = 1003;
    public const int FoodEaten = 1004;
    public const int FirstPlace = 1005;
    public const int SecondSurvived = 1006;
    public const int MatchPlayed = 1007;
    public const int AdWatched = 1008;
    public const int WheelSpun = 1009;
    public const int Combined = 1010;
    public const int EggHatched = 1011;
    public const int EggObtained = 1012;
}
