namespace Coilnest.Game;

public static partial class Constant
{
    /// <summary>The statistics that count the talents' upgrades and picks, by the names the talent screens know.</summary>
    public static class Player
    {
        /// <summary>The talent levels gained.</summary>
        public const int PlayerDataKey_SkillLevel = Statistics.TalentLevels;

        /// <summary>Every talent upgrade.</summary>
        public const int PlayerDataKey_Talent = Statistics.TalentPicks;

        /// <summary>The free picks taken, one for each merge level from the talents' unlock on.</summary>
        public const int PlayerDataKey_LevelTalent = Statistics.FreeTalentPicks;

        /// <summary>The extra picks bought.</summary>
        public const int PlayerDataKey_ExtraTalent = Statistics.ExtraTalentPicks;
    }
}
