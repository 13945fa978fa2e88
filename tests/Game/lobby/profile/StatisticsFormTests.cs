/*
 * Checks the player's statistics form: how durations are written, how a typed name is stored and
 * shown, and how far the level bar is filled. The name tests share Rename, which leaves the form
 * open so that each test decides how the editing ends.
 */
namespace Coilnest.Game.Tests;

public sealed class StatisticsFormTests
{
    private const string Form = nameof(StatisticsForm);

    [Theory]
    [InlineData(90125, "25h 2m 5s")]
    [InlineData(125, "2m 5s")]
    [InlineData(59.9, "59s")]
    public void DurationsLeaveOutLeadingZeroUnits(double seconds, string text)
    {
        using var game = Driver.Start();
        Assert.Equal(text, StatisticsForm.BuildTimeString(seconds));
    }

    [Theory]
    [InlineData("Zoë", "Zoë")]
    [InlineData("", "")]
    [InlineData("   ", "   ")]
    [InlineData(" Zoë ", " Zoë ")]
    [InlineData("Player", "")]
    [InlineData("WWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWW", "WWWWWWWWWWWWWWWW")]
    public void TheNameIsStoredOnClosingAndShownInTheLobby(string typed, string stored)
    {
        using var game = LivedIn.Start();
        Rename(game, typed);
        Assert.False(game.Find(Form, "InputField/Text").Get<Text>().Overflows);
        game.Click(Form, "Btn_Close");
        game.Wait(0.4f);

        Assert.Equal(stored, PlayerService.Instance.UserData.NickName);
        var plate = game.Find(nameof(HomeForm), "PlayerNode").AllBelow<Text>();
        Assert.Contains(plate, text => text.Value == (stored == "" ? "Player" : stored) && !text.Overflows);
    }

    [Fact]
    public void ATypedNameSurvivesANewPortraitAndQuitting()
    {
        using var game = LivedIn.Start();
        Rename(game, "Noodle");
        // The refresh arrives while the form is still open and must not overwrite the typed text.
        // The restart then comes without a click on the close button.
        ZKNotification.Push(this, EventId_Home, Notice.RefreshPlayerInfo);
        game.Step(2);
        game.Restart();
        Assert.Equal("Noodle", PlayerService.Instance.GetName());
    }

    [Fact]
    public void TheBarShowsTheWayFromOneLevelToTheNext()
    {
        using var game = Driver.Start();
        var levels = Tables.All<ZKLevelInfo>();
        // Halfway between two thresholds. With 100 and 200 this would be 150, which fills half the
        // bar, whereas counting from zero would give 0.75.
        PlayerService.Instance.AddExp((levels[9].Exp + levels[10].Exp) / 2);
        game.Open(UIFormId.StatisticsForm);
        Assert.Equal(0.5f, game.Find(Form, "ExpSlider").Get<Slider>().Share, 0.02f);
    }

    private static void Rename(Driver game, string name)
    {
        game.Click(nameof(HomeForm), "PlayerNode");
        game.Wait(0.3f);
        game.Click(Form, "Btn_Rename");
        // One backspace for each character of the current name, so the field is empty before the
        // new name is typed.
        foreach (char _ in PlayerService.Instance.GetName())
            game.Key(Key.Backspace);
        game.Type(name);
    }
}
