/*
 * Shows tutorial steps over the lobby and asks which buttons can then be clicked. The steps follow
 * each other in one game, so each must also clear away the hole and the text of the one before.
 */
namespace Coilnest.Game.Tests;

/// <summary>The overlay of the lobby's tutorials.</summary>
public sealed class OverlayTests
{
    private const string Overlay = nameof(UIGuideForm);

    [Fact]
    public void OnlyTheHoleTakesClicksAndLaterFormsLieOverIt()
    {
        using var game = LivedIn.Start();
        var (play, museum) = (game.Find("HomeForm", "QuickGameBtn"), game.Find("HomeForm", "CabinBtn"));
        var step = UIGuideData.Over(game.Form<HomeForm>(), play, "Play!");
        Tutorial.Show(step);
        game.Wait(0.6f);
        Assert.Equal((true, false), (game.CanClick(play), game.CanClick(museum)));

        // A step without a text, so the "Play!" of the last one must be gone.
        Tutorial.Show(UIGuideData.Over(game.Form<HomeForm>(), museum));
        game.Step();
        Assert.Equal((false, true), (game.CanClick(play), game.CanClick(museum)));
        Assert.False(game.Shows(Overlay, "HintText"));

        // Without a hole the overlay blocks neither button but still shows its text. The with
        // expression makes a copy, so step keeps its hole for use below.
        Tutorial.Show(step with { HoleSize = Vector2.Zero });
        game.Wait(0.6f);
        Assert.Equal((true, true), (game.CanClick(play), game.CanClick(museum)));
        Assert.Equal("Play!", game.Text(Overlay, "HintText"));

        Tutorial.Show(step);
        game.Open(UIFormId.MsgDialogForm, MsgDialogData.Create(0, "A form of the overlay's own group"));
        game.Open(UIFormId.QuitForm);
        // Opening a form in the same group must not shift the overlay from the depth its step asks
        // for.
        Assert.Equal(step.Order, game.Form<UIGuideForm>().Depth);
        Assert.True(game.CanClick(game.Find(nameof(QuitForm), "Button_No")));
    }
}
