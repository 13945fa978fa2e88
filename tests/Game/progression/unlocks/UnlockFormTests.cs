/*
 * Opens the unlock announcement for a feature and checks that it shows the right icon, is recorded
 * and closes without a click.
 */
namespace Coilnest.Game.Tests;

public sealed class UnlockFormTests
{
    [Theory]
    [InlineData(1004, true)]
    [InlineData(UnlockForm.RankFeature, false)]
    public void AnAnnouncementIsRecordedAndEndsByItself(int feature, bool flies)
    {
        const string Form = nameof(UnlockForm);
        using var game = LivedIn.Start();
        Vector2 button = new(110, 460);
        GameEntry.UI.OpenUIForm(UIFormId.UnlockForm, new PopUpStruct(feature, button, flies));
        var icon = game.Find(Form, "IconNode");
        Assert.Equal(["Image_Light", $"{feature}"], icon.Children.Where(child => child.Active).Select(child => child.Name));
        // Already recorded while the form is open, so quitting now would not announce it again.
        Assert.Contains(feature, UnlockService.Instance.UnlockData.ItemList);

        game.UntilClosed(Form, seconds: 2);
        // A flying icon must end within one unit of the button; the other must not end there.
        Assert.Equal(flies, Vector2.Distance(button, icon.WorldPosition) < 1);
    }
}
