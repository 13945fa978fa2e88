namespace Coilnest.Game;

/// <summary>Rows of the pick-up table. A timed pick-up shares its id with the talent that lengthens it.</summary>
public static class Props
{
    public const int Speed = 1;
    public const int Vision = 2;
    public const int ScoreMultiplier = 3;
    public const int Magnet = 4;
    public const int Invincibility = 5;
    public const int Turning = 6;
    public const int Diamond = 7;
    public const int Token = 9;
}
