/*
 * Walks through the tutorial from the first results to its end, with interruptions and restarts on
 * the way. FirstResults starts a game and brings up the result form for an egg of the wanted
 * quality. Follow then clicks what is pointed at until Tutorial.Step is Done or its limit is
 * reached, and AssertFinished checks the saved state, the worn skin and the remaining eggs. The
 * caller owns the returned game and disposes it.
 */
namespace Coilnest.Game.Tests;

/// <summary>A player who clicks nothing but what the overlay shows.</summary>
public sealed class TutorialWalkTests
{
    private const string Home = nameof(HomeForm);

    /// <summary>
    /// Home, the nest, speed-up, hatch, collect, the collection, the new skin, back, and the last hint.
    /// </summary>
    private const int Clicks = 9;

    /// <summary>The collection, the pair's combine button, and the one that confirms it.</summary>
    private const int CombineClicks = 3;

    /// <summary>
    /// Play time that earns a first egg of each quality, with quality 1 at index 0: quality 3 takes
    /// 90 seconds.
    /// </summary>
    private static readonly int[] SecondsForQuality = [5, 30, 90, 180, 300];

    /// <summary>Before every click, both while the last one's animation runs and once all is at rest.</summary>
    public static IEnumerable<object[]> Interruptions =>
        Enumerable.Range(0, Clicks).SelectMany(clicks => new object[][] { [clicks, 0f], [clicks, 2f] });

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void TheOverlayLeadsFromTheFirstResultsToTheEnd(int quality)
    {
        using var game = FirstResults(quality);

        // Follow would go on up to 18 clicks, so a result of 9 shows that no step was repeated or
        // left out.
        Assert.Equal(Clicks, Follow(game));
        AssertFinished(game, quality);
    }

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void ItCanBeFinishedAfterARestartAtAnyStep(int clicks, float secondsLater)
    {
        // Spreads the five qualities over the cases: 7 clicks and 2 seconds give 9 % 5 + 1 = 5.
        int quality = (clicks + (int)secondsLater) % SecondsForQuality.Length + 1;
        using var game = FirstResults(quality);
        Follow(game, clicks);
        game.Wait(secondsLater);
        game.Restart();

        Follow(game);
        AssertFinished(game, quality);
    }

    [Theory]
    [InlineData(4, Home, "QuickGameBtn")]
    [InlineData(5, nameof(MuseumForm), "BackBtn")]
    public void NoClickSlipsThroughBetweenTwoSteps(int clicks, string form, string button)
    {
        using var game = FirstResults(quality: 2);
        Follow(game, clicks);
        int openFrames = 0;
        // Attached after Follow, so it counts just the steps of this one transition. A frame
        // counts when no animation plays and the button is shown and clickable.
        game.Stepping += () => openFrames += !AniHandle.isAniPlaying && game.IsOpen(form) && game.Shows(form, button)
            && game.CanClick(game.Find(form, button)) ? 1 : 0;
        game.FollowOverlay();
        game.Wait(1);

        Assert.Equal(0, openFrames);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void ASecondEggOfTheFirstQualityLeadsThroughACombine(int? restartAfter)
    {
        using var game = FirstResults(quality: 1);
        Follow(game);
        game.Skip(60);
        // The nest holds another egg of quality 1, so hatching it gives the pair that the
        // combining needs.
        game.Click(Home, "Nest0");
        game.Wait(0.5f);
        game.Click(nameof(HatchForm), "Btn_Hatch");
        Collect(game);
        // With null there is no restart, while 0 restarts before the first click.
        if (restartAfter is { } clicks)
        {
            for (int click = 0; click < clicks; click++)
                game.FollowOverlay();
            game.Restart();
            game.ClosePopUps();
        }

        // The full three clicks are needed again after a restart, however many were made before
        // it.
        for (int click = 0; click < CombineClicks; click++)
            game.FollowOverlay();
        Collect(game);

        Assert.Equal(CombineGuideStep.Done, Tutorial.CombineStep);
        Assert.False(game.IsOpen(nameof(UIGuideForm)));
    }

    private static Driver FirstResults(int quality)
    {
        var game = Driver.Start(new() { EntersGame = true, Seed = quality });
        game.Until(nameof(GuideForm));
        game.Wait(1);
        game.Click(nameof(GuideForm), "Btn_Skip");
        game.Wait(0.5f);
        // Must be set before the result form is shown, because the quality of the egg follows from
        // it.
        GameService.Instance.PlayTime = SecondsForQuality[quality - 1];
        GameService.Instance.ShowResultForm(FakeAIManager.Instance.CurrentPlayerData, isClickBackHome: false);
        return game;
    }

    /// <summary>Clicks until the tutorial is done, or that many times, and returns how often.</summary>
    private static int Follow(Driver game, int mostClicks = 2 * Clicks)
    {
        int clicks = 0;
        for (; clicks < mostClicks && Tutorial.Step != GuideStep.Done; clicks++)
        {
            // The last hint belongs to the lobby and not to the overlay, so either of them may be
            // what comes next.
            game.Until(() => game.IsOpen(nameof(UIGuideForm)) || ShowsLastHint(game), what: $"step {Tutorial.Step}");
            if (Tutorial.Step == GuideStep.LeaveMuseum)
                game.Wait(0.5f);
            if (ShowsLastHint(game))
                game.Tap(Driver.Flip(game.Find(Home, "HintNode").WorldPosition));
            else
                game.FollowOverlay();
        }

        return clicks;
    }

    /// <summary>
    /// Home is checked first, so its nodes are not asked for while the form is closed.
    /// </summary>
    private static bool ShowsLastHint(Driver game) => game.IsOpen(Home) && game.Shows(Home, "HintNode/Bubble");

    private static void Collect(Driver game)
    {
        game.Until(nameof(HatchOverForm));
        game.Wait(1);
        game.Click(nameof(HatchOverForm), "Btn_OK");
    }

    private static void AssertFinished(Driver game, int quality)
    {
        // Reads the saved setting, so a tutorial that ended only in memory would fail here.
        Assert.Equal("-1", game.Setting(SettingKeys.UIGuideID));
        Assert.False(game.IsOpen(nameof(UIGuideForm)));
        var worn = Tables.Row<ZKSkinInfo>(SkinService.Instance.SnakeSkinData.mSkinId)!;
        Assert.NotEqual(SkinIds.Default, worn.Id);
        // The skin put on must come from the first egg, which is the one whose quality was chosen.
        Assert.Equal(quality, worn.Quelity);
        Assert.Equal([1, 2, 3, 0], HatchEggService.Instance.Nests.Take(4).Select(nest => (int)nest.EggQuality));
        Assert.Equal([EggQualityType.Yellow, EggQualityType.Purple], EggStorageManager.Instance.GetEggList());
    }
}
