/*
 * Opens toasts through the UI manager and checks how long they stay, what they show and that they
 * take no click.
 */
namespace Coilnest.Game.Tests;

public sealed class ToastTests
{
    private const string Toast = nameof(MsgDialogForm);

    /// <summary>
    /// A time of 0 keeps the toast open, here past 10 seconds, while an empty text closes it at
    /// once despite its 2 seconds.
    /// </summary>
    [Theory]
    [InlineData("Hello", 2, 1.9f, true)]
    [InlineData("Hello", 2, 2.1f, false)]
    [InlineData("Hello", 0, 10, true)]
    [InlineData("", 2, 0, false)]
    public void AToastStaysForItsTime(string text, float seconds, float later, bool isOpen)
    {
        using var game = Driver.Start();

        UIManager.Instance.ShowTip(MsgDialogData.Create(0, text, seconds));
        game.Wait(later);

        Assert.Equal(isOpen, game.IsOpen(Toast));
    }

    [Fact]
    public void AToastInsertsItsTextAndTakesNoClick()
    {
        using var game = Driver.Start();

        UIManager.Instance.ShowTip(MsgDialogData.Create(2140, "12"));
        game.Wait(0.3f);

        Assert.Equal(Texts.Get(2140, "12"), game.Text(Toast, "MessageTxt"));
        Assert.False(game.CanClick(game.Find(Toast, "BgImage")));
    }
}
