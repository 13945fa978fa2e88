namespace Coilnest.Game;

/// <summary>What the current match pays if it ends now. Working it out grants nothing.</summary>
public sealed class MatchReward
{
    public const int BaseGems = 5;

    /// <summary>Enough to hatch any first egg.</summary>
    private const int TutorialNutrient = 20;

    private const int DeveloperExp = 250;

    /// <param name="isFinal">The match has ended, so a new player's minimum of nutrient applies.</param>
    public MatchReward(FakeAIData player, bool isFinal = true)
    {
        var match = GameService.Instance;
        Player = player;
        Place = match.CurrentMode == GameMode.TeamMode ? match.mTeamRank : player.Rank;
        TalentPercent = PlayerService.Instance.GetTalentValue(Talents.MatchReward);
        PlayTimeGems = match.GetLiveGold();
        Gems = (int)MathF.Ceiling(TalentPercent * (PlayTimeGems + BaseGems) * 0.01f);
        Income = MergeService.Instance.GetIncome(ignoreBurst: true);
        Coins = (BigNum)(TalentPercent * match.GetIncomeSec(player) * 0.01f) * Income;
        Exp = GameEntry.ZKConfig.IsGM ? DeveloperExp : match.GetKillExp(player.Kill) + match.GetRankExp(Place);
        SkinExp = match.GetSkinExp(player);
        Egg = EggProgress.After(match.PlayTime);

        int food = (int)(PlayerService.Instance.GetTalentValue(Talents.Nutrient) * 0.01f * match.FoodCount);
        int least = isFinal && Tutorial.Step == GuideStep.LeaveResults ? TutorialNutrient : 0;
        Nutrient = Math.Max(least, food / HatchEggService.NutrientConversionRatio);
        NutrientRemainder = Math.Max(0, food - Nutrient * HatchEggService.NutrientConversionRatio) / 100f;
    }

    public FakeAIData Player { get; }

    /// <summary>The player's place or, in TeamMode, the team's.</summary>
    public int Place { get; }

    /// <summary>The talent that scales gems and coins.</summary>
    public float TalentPercent { get; }

    public int PlayTimeGems { get; }

    public int Gems { get; }

    /// <summary>The lobby's coins a second. A match pays in seconds of this.</summary>
    public BigNum Income { get; }

    public BigNum Coins { get; }

    public int Exp { get; }

    public int SkinExp { get; }

    public EggProgress Egg { get; }

    public int Nutrient { get; }

    /// <summary>The food left over, as the nutrient bar shows it.</summary>
    public float NutrientRemainder { get; }
}
