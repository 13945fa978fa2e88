namespace Coilnest.Playtest;

/// <summary>A player some days into the game: past all tutorials, with skins, eggs and a purse.</summary>
public static class LivedIn
{
    /// <summary>Long enough for the white egg to be ready and for the others to be under way.</summary>
    private const int SecondsAway = 100;

    private static readonly (int Id, int Copies)[] Skins =
        [(2, 2), (3, 1), (4, 3), (7, 1), (11, 2), (13, 1), (16, 1), (19, 2), (23, 1), (26, 1), (31, 1), (40, 1)];

    /// <summary>Starts such a player's game; it then rests in the lobby with nothing over it.</summary>
    public static Driver Start(DriverOptions? options = null, Language language = Language.English)
    {
        var game = Driver.Start((options ?? new()) with { EntersGame = false });
        SkipTutorials();
        GrantPossessions();
        GameEntryBase.Setting.SetString(SettingKeys.Language, language.ToString());
        game.EntersGame = true;
        game.Restart(SecondsAway);
        game.ClosePopUps();
        return game;
    }

    /// <summary>Closes whatever the lobby has put up by itself, such as the offer of the day.</summary>
    public static void ClosePopUps(this Driver game)
    {
        while (GameEntryBase.UI.OpenForms.OfType<PopupForm>().FirstOrDefault() is { } popUp)
        {
            popUp.Close(ignoreFade: true);
            game.Step();
        }
    }

    /// <summary>Opens a form directly, as its opener in the game would, and lets it fade in.</summary>
    public static void Open(this Driver game, UIFormId form, object? userData = null)
    {
        GameEntryBase.UI.OpenUIForm(form, userData);
        game.Wait(0.5f);
    }

    private static void SkipTutorials()
    {
        PlayerService.Instance.SetNoviceGuide(true);
        (Tutorial.Step, Tutorial.CombineStep) = (GuideStep.Done, CombineGuideStep.Done);
        Tutorial.StorageStep = StorageGuideStep.Done;
    }

    private static void GrantPossessions()
    {
        PlayerService.Instance.AddExp(Tables.All<ZKLevelInfo>()[5].Exp + 10);
        SkinService.Instance.AddSkinExp(8);
        CurrencyManager.PlusGold(1250);
        CurrencyManager.PlusNutrient(27);
        ZKPlayerDataManager.Instance.AddValue(Statistics.MatchesPlayed, 24);
        foreach (var (id, copies) in Skins)
            SkinService.Instance.AddSkinInternal(id, copies);
        for (int quality = 1; quality <= 5; quality++)
            HatchEggService.Instance.AddEggToList((EggQualityType)quality);
    }
}
