/*
 * Opens the portrait picker by the player's way, from the home form through the statistics, and
 * checks choosing, locked portraits and their looks. Ownership is changed in the record before the
 * picker opens, and each test disposes of its own game.
 */
namespace Coilnest.Game.Tests;

/// <summary>Choosing a portrait.</summary>
public sealed class PortraitTests
{
    private const string Picker = nameof(PortraitForm);

    [Fact]
    public void TheChoiceOutlastsScrollingALockedPortraitAndARestart()
    {
        using var game = LivedIn.Start();
        // The portrait is owned but not yet worn, so its later use must come from the clicks.
        SkinService.Instance.AddIcon(2, use: false);
        game.ClickAndSettle(nameof(HomeForm), "PlayerNode");
        game.ClickAndSettle(nameof(StatisticsForm), "Image_IconBg");

        game.Click(Picker, "Content/2");
        Assert.False(game.Shows(Picker, "Content/0/Select"));
        game.Wheel(-100);
        Assert.False(game.Shows(Picker, "Select"));
        // Portrait 47 is locked: clicking it brings a message and must leave 2 as the choice that
        // the use button applies.
        game.ClickAndSettle(Picker, "Content/47");
        Assert.True(game.IsOpen(nameof(MsgDialogForm)));
        game.ClickAndSettle(Picker, "UseBtn");

        Assert.False(game.IsOpen(Picker));
        game.Restart();
        Assert.Equal(2, SkinService.Instance.SnakeSkinData.mIconId);
    }

    /// <summary>The merge level is 0, so every portrait past the first is out of reach until it is owned.</summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    [InlineData(0, false)]
    public void AnUnownedPortraitIsGreyAndSilentAndASilhouetteWhileOutOfReach(int id, bool owned)
    {
        using var game = LivedIn.Start();
        var icons = SkinService.Instance.SnakeSkinData.mIconList;
        // Removing first gives a known state and avoids a duplicate, whatever the record held.
        icons.Remove(id);
        if (owned)
            icons.Add(id);
        game.ClickAndSettle(nameof(HomeForm), "PlayerNode");
        game.ClickAndSettle(nameof(StatisticsForm), "Image_IconBg");

        var icon = game.Find(Picker, $"Content/{id}/Icon").Get<Image>();
        // Portrait 0 is within reach, so unowned it is grey but keeps its colours, while an
        // unowned 3 is blackened as well.
        var colour = owned || id == 0 ? Color.White : Color.Black;
        Assert.Equal((!owned, colour, 1f), (icon.Grey, icon.Color, icon.Node.Alpha));
        Assert.Equal(owned, game.ClickSounds(Picker, $"Content/{id}"));
    }
}
