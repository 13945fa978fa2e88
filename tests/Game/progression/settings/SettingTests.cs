/*
 * Changes options on the settings form and checks their effect in the services, on the form itself
 * and in the next match, in some cases again after a restart. OpenTab starts from the home form,
 * so a test must be there when it calls it. Language tests can replace dictionaries through an
 * asset overlay, and a detached desktop supplies the system's locale or catches the copied text
 * and the opened address.
 */
namespace Coilnest.Game.Tests;

public sealed class SettingTests
{
    private const string Form = nameof(SettingForm);

    private static readonly SettingType[] Options = Enum.GetValues<SettingType>();

    [Fact]
    public void EveryChoiceTakesEffectAtOnceAndSurvivesARestart()
    {
        using var game = LivedIn.Start();
        OpenTab(game, SettingTab.Setting);
        // One click per switch turns it off, which relies on all of them being on at the start.
        foreach (var option in Options)
            game.Click(Form, $"{option}/Switch");
        game.Click(Form, "Button_Food");
        game.Click(Form, "Fruits");
        game.Click(Form, "Button_Map");
        game.Choose(Form, "Map4");
        AssertChosen();

        game.Restart();
        game.ClosePopUps();
        // The restarted game is opened on the map tab because AssertChosen reads the map preview,
        // which the settings tab does not show.
        OpenTab(game, SettingTab.Map);
        AssertChosen();
        game.Click(Form, "Button_Setting");
        Assert.All(Options, option => Assert.True(game.Shows(Form, $"{option}/Switch/Off")));
        Assert.False(game.Shows(Form, "MapBgPreview"));

        void AssertChosen()
        {
            Assert.DoesNotContain(Options, PlayerService.Instance.IsOn);
            Assert.True(GameEntry.Sound.IsMuted(SoundGroups.Music) && GameEntry.Sound.IsMuted(SoundGroups.Sound));
            // The food is picked at random, so only the folder of the chosen set is compared.
            Assert.StartsWith("Fruits/", PlayerService.Instance.RandomFoodInfo().AssetName);
            // The mark sits below the chosen item, so the name of its parent tells which map is
            // selected.
            Assert.Equal("Map4", game.Find(Form, "ImageSelect").Parent!.Name);
            Assert.Same(UIUtils.GetSprite("Board/ember"), game.Find(Form, "MapBgPreview").Get<Image>().Picture);
        }
    }

    /// <summary>
    /// Each row turns one switch off, and only the matching expectation is false. Interface hides
    /// the mini map, the small ranking and the stick; Overlay removes the mask; with Joystick off,
    /// the stick no longer stays where the press put it.
    /// </summary>
    [Theory]
    [InlineData(SettingType.Interface, false, true, true)]
    [InlineData(SettingType.Overlay, true, false, true)]
    [InlineData(SettingType.Joystick, true, true, false)]
    public void EachSwitchChangesItsOwnPartOfTheNextMatch(SettingType off, bool overviews, bool shade, bool stays)
    {
        using var game = LivedIn.Start();
        OpenTab(game, SettingTab.Setting);
        game.Click(Form, $"{off}/Switch");
        game.Click(Form, "CloseBtn");
        game.UntilClosed(Form);
        game.StartMatch(GameMode.Endless);

        // The press and the move share the height 600, so the direction must come out as exactly
        // UnitX in all three rows, even when the stick is hidden.
        game.Press(new(400, 600));
        game.Step(2);
        var stick = game.Form<JoystickForm>().Node.Find("Joystick");
        var pressedAt = stick.WorldPosition;
        game.Move(new(1000, 600));
        game.Step(2);

        Assert.Equal(overviews, game.IsOpen(nameof(MiniMapForm)));
        Assert.Equal(overviews, game.IsOpen(nameof(MiniRankingForm)));
        Assert.Equal(overviews, stick.Active);
        Assert.Equal(shade, game.Shows(nameof(BattleForm), "BlackMask"));
        Assert.Equal(stays, stick.WorldPosition == pressedAt);
        Assert.Equal(Vector2.UnitX, GameService.Instance.MoveDir);
    }

    [Fact]
    public void ALanguageShowsAtOnceAndABrokenOneLeavesTheMarkAndTheListAlone()
    {
        using AssetOverlay assets = new();
        assets.WriteDictionary(Language.Spanish, "not a dictionary");
        // GermanTitles starts and disposes a game of its own, so it has to finish before the game
        // under test starts.
        assets.WriteDictionary(Language.German, GermanTitles());
        // The unreadable Spanish dictionary is expected to raise an error, so errors that mention
        // it must not fail the test.
        using var game = LivedIn.Start(new() { AssetOverlay = assets.Folder, ToleratedErrors = ["Spanish"] });
        OpenTab(game, SettingTab.Language);

        // Loading fails, so both the mark and the title must stay with English, not just one of
        // them.
        game.Choose(Form, "Spanish");
        Assert.Equal(("English", "Settings"), (Marked(), game.Text(Form, "Title")));

        game.Choose(Form, "German");
        Assert.Equal(("German", "Einstellungen"), (Marked(), game.Text(Form, "Title")));

        game.Restart();
        game.ClosePopUps();
        OpenTab(game, SettingTab.Language);
        Assert.Equal(("German", "Einstellungen"), (Marked(), game.Text(Form, "Title")));

        string Marked() => game.Find(Form, "ImageSelect").Parent!.Name;
    }

    [Fact]
    public void EveryOfferedLanguageCanBeChosenAndShowsItsOwnTexts()
    {
        using var game = LivedIn.Start();
        OpenTab(game, SettingTab.Language);
        foreach (var language in ShippedContent.OfferedLanguages.Reverse())
        {
            game.Choose(Form, $"{language}");
            // The expected title comes from the shipped texts, so the test follows changes to the
            // wording and to the list of languages.
            var title = ShippedContent.TextsOf(language)["setting_title"];
            Assert.Equal(($"{language}", title), (game.Find(Form, "ImageSelect").Parent!.Name, game.Text(Form, "Title")));
        }
    }

    /// <summary>
    /// The encoding after the dot and the country part do not matter: de_DE.UTF-8 gives German.
    /// French has no texts here, so fr_FR falls back to English.
    /// </summary>
    [Theory]
    [InlineData("de_DE.UTF-8", Language.German)]
    [InlineData("ar_SA", Language.Arabic)]
    [InlineData("hi_IN", Language.Hindi)]
    [InlineData("fr_FR", Language.English)]
    public void ANewPlayerStartsInTheSystemsLanguageWhenTheGameHasItsTexts(string locale, Language language)
    {
        using var game = Driver.Start(new()
        {
            Customize = options => options with { Desktop = new DetachedDesktop { Locale = locale } },
        });

        // The choice must be stored as a setting as well as be active, or the next start could
        // decide differently.
        Assert.Equal(($"{language}", language), (game.Setting(SettingKeys.Language), GameEntry.Localization.Language));
        Assert.Equal(ShippedContent.TextsOf(language)["setting_title"], Texts.Get("setting_title"));
    }

    [Fact]
    public void ThePrivacyPageIsInThePlayersLanguage()
    {
        using var game = LivedIn.Start(language: Language.German);
        OpenTab(game, SettingTab.Contact);
        game.Choose(Form, "Button_Privacy");
        Assert.Equal("Kurz gesagt", game.Text(nameof(PrivacyForm), "h2"));
    }

    [Fact]
    public void AddressesShowOnlyWhenTheyAreConfigured()
    {
        // The block disposes the first game before the second one starts with its own
        // configuration.
        using (var plain = LivedIn.Start())
        {
            OpenTab(plain, SettingTab.Contact);
            Assert.False(plain.Shows(Form, "MailItem") || plain.Shows(Form, "FacebookItem"));
        }

        // Held in a variable so that the clipboard and the opened address can be read back after
        // the clicks.
        DetachedDesktop desktop = new();
        using var game = LivedIn.Start(new()
        {
            Config = """{"mCustomDic": {"SupportMail": "help@example.org", "SocialUrl": "https://example.org/"}}""",
            Customize = options => options with { Desktop = desktop },
        });
        OpenTab(game, SettingTab.Contact);
        game.Click(Form, "Button_Facebook");
        game.Click(Form, "Button_Copy");

        Assert.Equal(("help@example.org", new Uri("https://example.org/")), (desktop.Clipboard, desktop.OpenedUrl));
        Assert.True(game.IsOpen(nameof(MsgDialogForm)));
    }

    [Fact]
    public void ThePrivacyPageScrollsToItsEndAndTheBackKeyClosesOnlyIt()
    {
        using var game = LivedIn.Start();
        OpenTab(game, SettingTab.Contact);
        // The second round shows that the page can be opened again after the key has closed it.
        for (int opening = 0; opening < 2; opening++)
        {
            game.Choose(Form, "Button_Privacy");
            Assert.Equal("In short", game.Text(nameof(PrivacyForm), "h2"));
            // The wheel turns whatever lies below the pointer, so the pointer is put over the page
            // first.
            game.Move(Screen.Center);
            game.Input.TurnWheel(-30);
            game.Wait(1);
            Assert.Single(game.Texts(nameof(PrivacyForm)), text => text.Text == "Erasing everything");

            game.Key(Key.Escape);
            game.Wait(0.35f);
            // The settings form is the last one again, so the key closed the page and did not
            // reach the form below.
            Assert.Equal(Form, game.Forms.Last());
        }
    }

    private static string GermanTitles()
    {
        using var game = Driver.Start();
        string english = GameEntry.Resource.ReadText(AssetUtility.GetDictionaryAsset(AssetUtility.DefaultDictionary));
        // The quotes are part of the search, so only whole values change and longer texts that
        // contain these words stay as they are.
        return english.Replace("\"English\"", "\"German\"").Replace("\"Settings\"", "\"Einstellungen\"");
    }

    private static void OpenTab(Driver game, SettingTab tab)
    {
        game.Choose(nameof(HomeForm), "SettingBtn");
        game.Click(Form, $"Button_{tab}");
        // One step lets the newly clicked tab take effect before the caller looks at it.
        game.Step();
    }
}
