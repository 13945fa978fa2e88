/*
 * Checks the queue of pop-ups and the rules for showing the rating and the sign-in. QueueToast
 * adds toasts without showing them, and Drain then opens and closes them one by one, so the string
 * it returns spells out their order. The manager is a shared instance, so each test starts its
 * driver before using it.
 */
namespace Coilnest.Game.Tests;

public sealed class UIManagerTests
{
    private static UIManager Queue => UIManager.Instance;

    [Fact]
    public void PopUpsOpenOneAtATimeByPriorityAndThenInOrderOfArrival()
    {
        using var game = Driver.Start();
        // B and D share priority 10 and keep their order of arrival: E 20, A 15, B, D, C 5.
        foreach (var (text, priority) in new[] { ("A", 15), ("B", 10), ("C", 5), ("D", 10), ("E", 20) })
            QueueToast(text, priority, removeSame: false);

        Assert.Equal("EABDC", Drain());
    }

    [Fact]
    public void AnEntryReplacesTheLastWaitingOneOfItsForm()
    {
        using var game = Driver.Start();
        QueueToast("A", 10, removeSame: false);
        QueueToast("B", 5, removeSame: false);
        // Takes the place of B, the last to arrive, and leaves A waiting; with 15 it then comes
        // out first.
        QueueToast("C", 15, removeSame: true);

        Assert.Equal("CA", Drain());
    }

    [Fact]
    public void AFormThatClosesWhileOpeningDoesNotBlockTheQueue()
    {
        using var game = Driver.Start();
        // An empty text makes the toast close while it opens, before Drain could close it.
        QueueToast("", 10, removeSame: false);
        QueueToast("A", 5, removeSame: false);

        Assert.Equal("A", Drain());
    }

    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(1, 1, false)]
    [InlineData(2, 1, true)]
    [InlineData(3, 0, false)]
    public void TheRatingIsAskedForOnceOnEachOfTheFirstTwoDays(int day, int timesShown, bool isDue)
    {
        using var game = Driver.Start();
        (SDKManager.Instance.CommonData.LoginDay, PlayerService.Instance.UserData.GradeShowTime) = (day, timesShown);

        Queue.ShowGrade(show: true);

        Assert.Equal(isDue, game.IsOpen(nameof(GradeForm)));
    }

    [Fact]
    public void TheSignInIsLookedAtOnlyOnceARun()
    {
        using var game = Driver.Start();
        PlayerService.Instance.UserData.SignInTime = ZKTimeUtils.CurrentTimeMillis();
        Queue.ShowSignIn(show: true);

        // A day later the sign-in is due, as the restart below shows, but this run has already
        // looked.
        game.Skip(TimeSpan.FromDays(1).TotalSeconds);
        Queue.ShowSignIn(show: true);
        Assert.False(game.IsOpen(nameof(SignInForm)));

        game.Restart();
        Queue.ShowSignIn(show: true);
        Assert.True(game.IsOpen(nameof(SignInForm)));
    }

    private static void QueueToast(string text, int priority, bool removeSame) =>
        Queue.TryAddFormId(UIFormId.MsgDialogForm, MsgDialogData.Create(0, text), show: false, priority, removeSame);

    /// <summary>Closes each toast as it comes, and returns their texts in that order.</summary>
    private static string Drain()
    {
        string shown = "";
        Queue.ShowForm();
        // The pattern matches a list of exactly one id and fails on null, which ends the loop once
        // nothing is shown.
        while (Queue.PlaceholderFormId is [int serialId])
        {
            // The next one has to wait, however often it is asked for.
            Queue.ShowForm();
            shown += GameEntry.UI.GetUIForm(serialId)!.Node.GetBelow<Text>().Value;
            // The form is closed first and then reported to the queue; after both calls the next
            // one is up for the loop to find.
            GameEntry.UI.CloseUIForm(serialId);
            Queue.CloseFormSuccess(serialId);
        }

        return shown;
    }
}
