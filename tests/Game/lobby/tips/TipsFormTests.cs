/*
 * Checks that a tip runs the action of the button clicked and then reports to the queue, and that
 * an egg offered to full nests can take the place of the plainest one.
 */
namespace Coilnest.Game.Tests;

public sealed class TipsFormTests
{
    private const string Form = nameof(TipsForm);

    [Fact]
    public void EachOpeningRunsOneActionAndMovesTheQueueOnOnce()
    {
        using var game = Driver.Start();
        List<string> heard = [];
        ZKNotification.AddNotification(EventId_Home, (_, e) => heard.Add($"{((ZKEventArgs)e).EventType}"));
        // Yes, no and yes again: the form is opened repeatedly, so a callback left over from an
        // earlier opening would show up as an extra entry.
        foreach (var (button, action) in new[] { ("Btn_AD", "yes"), ("Btn_Close", "no"), ("Btn_AD", "yes") })
        {
            heard.Clear();
            game.Open(UIFormId.TipsForm, TipsFormData.Create(
                7005, 5037, () => heard.Add("yes"), () => heard.Add("no"),
                TipsType.UnlockNestTip, isAd: true, showClose: true));
            game.Click(Form, button);
            game.Wait(0.4f);
            // The order counts as well: the action runs before the notice that moves the queue on.
            Assert.Equal([action, Notice.UpdateTipsQueue], heard);
            Assert.False(game.IsOpen(Form));
        }
    }

    [Fact]
    public void ABetterEggMayReplaceThePlainestOne()
    {
        using var game = LivedIn.Start();
        var service = HatchEggService.Instance;
        // Fills the nests that are still free, so a further egg can only come in by replacing
        // another.
        service.AddEggList(EggQualityType.Green, 3);
        Assert.False(service.CanReplaceLowerEgg(new(EggQualityType.White)));
        // Besides answering true, this call leads to the tip that is clicked below. White is no
        // better than the plainest egg and gets false.
        Assert.True(service.CanReplaceLowerEgg(new(EggQualityType.Blue)));
        game.Wait(0.3f);
        game.Click(Form, "Btn_AD");
        game.UntilClosed(Form);
        Assert.Equal(EggQualityType.Blue, service.GetCellData(0).EggQuality);
    }
}
