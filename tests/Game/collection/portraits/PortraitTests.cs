namespace Coilnest.Game.Tests;

/// <summary>Choosing a portrait.</summary>
public sealed class PortraitTests
{
    private const string Picker = nameof(PortraitForm);

    [Fact]
    public void TheChoiceOutlastsScrollingALockedPortraitAndARestart()
    {
        using var game = LivedIn.Start();
        SkinService.Instance.AddIcon(2, use: false);
        game.ClickAndSettle(nameof(HomeForm), "PlayerNode");
        game.ClickAndSettle(nameof(StatisticsForm), "Image_IconBg");

        game.Click(Picker, "Content/2");
        Assert.False(game.Shows(Picker, "Content/0/Select"));
        game.Wheel(-100);
        Assert.False(game.Shows(Picker, "Select"));
        game.ClickAndSettle(Picker, "Content/47");
        Assert.True(game.IsOpen(nameof(MsgDialogForm)));
        game.ClickAndSettle(Picker, "UseBtn");

        Assert.False(game.IsOpen(Picker));
        game.Restart();
        Assert.Equal(2, SkinService.Instance.SnakeSkinData.mIconId);
    }
}
