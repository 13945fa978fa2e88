/*
 * Exercises the dialogs shown during start-up, a question with one or two buttons and a progress
 * form, by clicking and reading them through the driver. A last test compares their texts with the
 * shipped dictionary.
 */
namespace Coilnest.Game.Tests;

public class StartupDialogTests
{
    [Theory]
    [InlineData(true, "Button_Confirm", true)]
    [InlineData(false, "Button_Confirm", true)]
    [InlineData(false, "Button_Cancel", false)]
    public void AQuestionLiesOverTheBootLayerAndIsAnsweredOnce(bool isSingle, string button, bool expected)
    {
        using var game = Driver.Start();
        // A full-screen node that takes hits stands in the boot layer's place, so the click below
        // reaches the button only if the dialog lies above it.
        game.App.Stage.Ui.Add(new Node("Boot") { SortOrder = StartupDialogs.BootLayerOrder }.Stretch().With<HitArea>());
        List<bool> answers = [];

        StartupDialogs.Confirm("Try again?", "Retry", "Cancel", isSingle, answers.Add);
        game.Wait(0.5f);
        Assert.Equal("Try again?", game.Text("ConfirmForm", "MessageText"));
        Assert.Equal(!isSingle, game.Shows("ConfirmForm", "Button_Cancel"));
        game.Click("ConfirmForm", button);
        game.UntilClosed("ConfirmForm", seconds: 1);

        // Comparing the whole list also proves that the callback ran once, not just that it gave
        // the right answer.
        Assert.Equal([expected], answers);
    }

    [Fact]
    public void ProgressIsHiddenUntilThereIsSome()
    {
        using var game = Driver.Start();
        var form = StartupDialogs.Progress();
        Assert.Empty(game.Texts("UpdateResourceForm"));

        form.SetProgress(0.25f, "1 of 4");

        Assert.Equal("1 of 4", game.Text("UpdateResourceForm", "DescriptionText"));
        Assert.Equal(0.25f, form.Node.GetBelow<Slider>().Share);
    }

    [Fact]
    public void InChineseADialogSaysItsKey()
    {
        var file = Path.Join(ShippedContent.AssetFolder, AssetUtility.GetConfigAsset("DefaultDictionary"));
        var chinese = LocalizationJsonHelper.Parse(File.ReadAllText(file), Language.ChineseSimplified).ToDictionary();

        // Only keys that begin with a non-ASCII character are texts in their own right, and the
        // Simplified Chinese dictionary must map each of them to itself.
        Assert.All(
            ShippedContent.BuiltInTexts.Keys.Where(key => !char.IsAscii(key[0])),
            key => Assert.Equal(key, chinese[key]));
    }
}
