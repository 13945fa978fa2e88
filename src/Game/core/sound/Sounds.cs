/*
 * Names the integer ids that callers hand to SoundExtension. PlayMusic looks its id up among the
 * ZKMusicInfo rows and PlaySoundById among the ZKSoundInfo rows, so a constant passed to the wrong
 * one misses its row. An id without a row logs a warning and plays nothing.
 */
namespace Coilnest.Game;

/// <summary>Rows of the sound table and of the music table, named after their use.</summary>
public static class Sounds
{
    /// <summary>
    /// Also what LastMusicID gives until PlayMusic has found a row.
    /// </summary>
    public const int MatchMusic = 1000;
    public const int LobbyMusic = 1001;

    public const int KillingSpree = 100;
    public const int Eat = 102;
    public const int PickUp = 103;
    public const int Death = 106;
    public const int Kill = 107;
    public const int Token = 109;
    public const int AwardFly = 111;
    public const int WheelSpin = 112;
    public const int WheelPrize = 113;

    public const int Click = 201;
    public const int Close = 202;
    public const int Reward = 203;
    public const int ScoreRoll = 206;
    public const int Victory = 207;

    public const int Ufo = 301;
    public const int EggRain = 302;
    public const int Income = 303;
    public const int Merge = 304;
    public const int OpenBox = 308;
    public const int RankReveal = 310;
    public const int TalentUpgrade = 311;
}
