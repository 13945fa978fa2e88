/*
 * Follows the start of a match from choosing a mode to the moment the snakes may move. The mode
 * lives in GameService.CurrentMode, which the selection sets and the loading screen reads, so some
 * tests set it directly and open the loading screen themselves. Others pass a number that is no
 * mode and check that a warning is logged and no match begins. Timing matters throughout, since
 * the loading screen covers the battle until its bar is full.
 */
namespace Coilnest.Game.Tests;

/// <summary>From the lobby, through the selection and the loading screen, into a match.</summary>
public sealed class LoadingTests
{
    private static GameService Match => GameService.Instance;

    private static int Started => ZKPlayerDataManager.Instance.GetValue(Statistics.MatchesStarted);

    [Theory]
    [InlineData(GameMode.Endless, "MiniMapForm MiniRankingForm")]
    [InlineData(GameMode.Survival, "MiniMapRoundForm")]
    [InlineData(GameMode.TimeLimit, "MiniMapForm MiniRankingForm")]
    [InlineData(GameMode.TeamMode, "TeamRankingForm MiniMapForm")]
    [InlineData(GameMode.SpeedMode, "MiniMapForm MiniRankingForm")]
    public void ATileStartsItsModeWithItsDisplay(GameMode mode, string companions)
    {
        using var game = LivedIn.Start();
        game.Click("HomeForm", "SartGameBtn");
        game.Wait(0.5f);

        game.Click("GameSelectForm", $"{mode}/Card");
        game.Wait(1);

        Assert.Equal(mode, Match.CurrentMode);
        // Compares the end of the list of open forms in order, so the loading screen must come
        // before the battle and the mode's own displays last.
        Assert.EndsWith($"LoadingForm BattleForm JoystickForm {companions}", string.Join(' ', game.Forms));
        Assert.Equal(Texts.Get($"LoadingHint_{mode}"), game.Text("LoadingForm", "Hint"));
        Assert.False(game.IsOpen("HomeForm") || game.IsOpen("GameSelectForm") || Match.CanMove);
    }

    [Fact]
    public void ANumberThatIsNoModeCountsUnderAnEmptyNameAndKeepsTheLastHint()
    {
        using var game = LivedIn.Start();
        // A real mode is loaded first, so there is a known picture that the later screen can be
        // seen to keep.
        Match.CurrentMode = GameMode.TeamMode;
        game.Open(UIFormId.LoadingForm);
        var hint = game.Find("LoadingForm", "HintImage").Get<Image>().Picture;
        game.Form<LoadingForm>().Close();
        game.Step();

        GameSelectForm.AnalysisEvent(0);
        Assert.Equal(
            ["Event  {}", "Event user_select_mode_any {}"], game.Logs.TakeLast(2).Select(entry => entry.Message));
        Match.CurrentMode = 0;
        game.Open(UIFormId.LoadingForm);

        // Only the picture is kept; the text is still looked up under the number, as
        // LoadingHint_0.
        Assert.Same(hint, game.Find("LoadingForm", "HintImage").Get<Image>().Picture);
        Assert.Equal(Texts.Get("LoadingHint_0"), game.Text("LoadingForm", "Hint"));
    }

    [Fact]
    public void ATileOfNoModeLeavesThePlayerInTheLobby()
    {
        using var game = LivedIn.Start();
        game.Click("HomeForm", "SartGameBtn");
        game.Wait(0.5f);

        // Called directly with 0 in place of a click on a tile. The number is stored as the
        // current mode, but the selection closes and the lobby stays.
        game.Form<GameSelectForm>().OnPlay(0);
        game.Wait(1);

        Assert.Equal(0, (int)Match.CurrentMode);
        Assert.True(game.IsOpen("HomeForm"));
        Assert.False(game.IsOpen("GameSelectForm") || game.IsOpen("LoadingForm"));
        Assert.Contains(game.Logs, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("mode 0"));
    }

    [Fact]
    public void ALoadingScreenOfNoModeStartsNoGame()
    {
        using var game = LivedIn.Start();
        Match.CurrentMode = 0;

        game.Open(UIFormId.LoadingForm);
        game.Wait(1);

        Assert.False(Match.IsInGame);
        // The invalid number must not replace the last mode the player really played.
        Assert.NotEqual(0, PlayerService.Instance.UserData.LastGameMode);
        Assert.Contains(game.Logs, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("mode 0"));
    }

    [Fact]
    public void TheSnakesAreLetGoUnderProtectionOnceTheBarIsFull()
    {
        using var game = LivedIn.Start();
        game.Open(UIFormId.LoadingForm);
        // At 2.75 seconds the bar is full but the snakes are still held; 0.3 seconds later the
        // screen is gone and they move.
        game.Wait(2.75f);
        Assert.Equal("100%", game.Text("LoadingForm", "Slider/Text"));
        Assert.False(Match.CanMove);

        game.Wait(0.3f);

        Assert.False(game.IsOpen("LoadingForm"));
        Assert.True(Match.CanMove && Match.Player!.IsInvincible);
        // Falls back to MinValue, so a start time that was never stored gives a huge difference
        // and fails the range.
        var start = GameEntry.DataNode.GetData(LoadingForm.StartTimeKey, DateTime.MinValue);
        Assert.InRange((game.Clock.GetLocalNow().DateTime - start).TotalSeconds, 0, 0.1);
        Assert.Equal(ZKPlayerDataManager.Instance.GetValue(Statistics.MatchesPlayed), Started);
    }

    [Fact]
    public void ANewPlayersFirstMatchLoadsSoonerAndIsNotCounted()
    {
        using var game = Driver.Start();

        game.Open(UIFormId.LoadingForm, LoadingForm.FirstMatch);
        // A normal loading screen is still open after 2.75 seconds, so closing within 1.6 shows
        // the shorter wait.
        game.UntilClosed("LoadingForm", seconds: 1.6f);

        Assert.Equal(0, Started);
        Assert.False(game.Shows("JoystickForm", "Button_Back"));
    }

    [Fact]
    public void BeforeTheTutorialTheSelectionPlaysTimeLimitAndLeavesNoFadeBehind()
    {
        using var game = LivedIn.Start();
        PlayerService.Instance.SetNoviceGuide(false);

        game.Click("HomeForm", "SartGameBtn");

        Assert.Equal(GameMode.TimeLimit, Match.CurrentMode);
        Assert.True(game.IsOpen("LoadingForm"));
        // Checked with no wait after the click: the selection was skipped, and no fade may still
        // be marked as playing.
        Assert.False(game.IsOpen("GameSelectForm") || AniHandle.isAniPlaying);
    }

    [Fact]
    public void TheMatchingPanelReplacesTheHintAndIsGoneNextTime()
    {
        using var game = LivedIn.Start();
        Match.CurrentMode = GameMode.TeamMode;
        game.Open(UIFormId.LoadingForm);
        // The matching panel is asked for only once the battle is open behind the loading screen.
        game.Until("BattleForm");

        game.Form<LoadingForm>().ShowMatching();
        game.Wait(1);

        var firstOfTeam = FakeAIManager.Instance.GetTeam(2)[0];
        Assert.Equal(firstOfTeam.Name, game.Text("LoadingForm", "Item2/List/Place0/Text_Name"));
        Assert.False(game.Shows("LoadingForm", "HintImage"));

        game.UntilClosed("LoadingForm");
        // Opening the screen a second time shows that the panel's state is reset and doesn't carry
        // over from the last match.
        game.Open(UIFormId.LoadingForm);
        Assert.True(game.Shows("LoadingForm", "HintImage") && !game.Shows("LoadingForm", "MatchIngNode"));
    }
}
