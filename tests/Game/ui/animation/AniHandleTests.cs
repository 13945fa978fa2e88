/*
 * Plays form fades, button presses, panel exits and number rolls on the bench, sampling them part
 * way and after their end. A test shows its nodes, starts an animation through AniHandle or a
 * press, lets game time pass with Wait, and reads scales, alphas or positions. The waits within a
 * test add up, so changing one shifts the readings after it.
 */
using static Coilnest.Game.Kit;

namespace Coilnest.Game.Tests;

public sealed class AniHandleTests : WidgetBench
{
    [Fact]
    public void ButtonsAreDeafWhileAFormFadesEvenIfItIsDestroyed()
    {
        int clicks = 0;
        var button = Show(ButtonFace("Button", Hue.Green, 200, 100));
        button.Get<Button>().Clicked += () => clicks++;
        var panel = Show(Group("Panel"));

        AniHandle.CommonFormFade(panel, null, isShow: true);
        panel.Destroy();
        Game.Click(button);
        Assert.Equal(0, clicks);

        // The panel is already destroyed, so the block on clicks has to end without it; a block
        // that waited for the panel would swallow this tap too.
        Game.Wait(0.25f);
        Game.Tap(At(120));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AButtonShrinksWhilePressedUnlessItIsOutOfOrder()
    {
        var button = Show(ButtonFace("Button", Hue.Green, 200, 100).Scaled(2));
        // A press takes the button to 0.87 of initScale: 2 becomes 1.74 here, and 1 becomes 0.87
        // further down.
        foreach (var (interactable, scale) in ((bool, float)[])[(false, 2), (true, 1.74f)])
        {
            button.Get<Button>().Interactable = interactable;
            Game.Press(At(0));
            Game.Wait(0.3f);
            Assert.Equal(scale, button.Scale.X, 0.001f);
            Game.Release();
        }

        Game.Wait(0.3f);
        var rest = button.Get<AniButton>();
        Assert.Equal(new Vector2(2), rest.initScale);
        rest.initScale = Vector2.One;
        Game.Press(At(0));
        Game.Wait(0.3f);
        Assert.Equal(0.87f, button.Scale.X, 0.001f);
    }

    [Fact]
    public void PanelsLeaveOneAfterAnotherAndTheBackdropLast()
    {
        Node[] panels = [.. Repeat(5, i => Show(Group($"{i}")))];
        var backdrop = Show(Backdrop()).Get<Graphic>();
        bool done = false;

        AniHandle.GameSelectFormFade(panels, backdrop, isShow: false, () => done = true);
        Game.Wait(0.18f);
        // DistinctBy drops equal alphas, so matching all five panels takes five different alphas,
        // rising from the first panel to the last.
        Assert.Equal(panels, panels.OrderBy(panel => panel.Alpha).DistinctBy(panel => panel.Alpha));
        Assert.Equal(Theme.BackdropAlpha, backdrop.Color.A);

        // At 0.18 + 0.35 = 0.53 seconds the callback must still be due, and at 0.58 it must have
        // run.
        Game.Wait(0.35f);
        Assert.False(done);
        Game.Wait(0.05f);
        Assert.Equal((true, 0, false), (done, backdrop.Color.A, AniHandle.isAniPlaying));
    }

    [Fact]
    public void NumbersRollOnWhileTheGameIsHeldButFormsDoNot()
    {
        var text = Show(Value("Number", 100)).Get<Text>();
        var page = Show(Layer("Page"));
        Time.Scale = 0;

        AniHandle.NumChange(text, 0, int.MaxValue, 1);
        AniHandle.FlyOn(page, page, isShow: true);
        Game.Wait(1);

        // int.MaxValue shows that the roll ends exactly on its target even at the top of the
        // range, while the page still waits one screen height below.
        Assert.Equal(("2147483647", -Screen.Height), (text.Value, page.Position.Y));
    }
}
