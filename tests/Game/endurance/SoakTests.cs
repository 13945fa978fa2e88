namespace Coilnest.Game.Tests;

public class SoakTests
{
    [Fact]
    public void MatchesLeaveNothingBehind()
    {
        using var game = LivedIn.Start();

        // The lobby waits for the play-time reward while it is not due yet. Were it to fall due between the counts,
        // that wait would end, which is no leak but would change the figures.
        TaskService.Instance.OnLineTaskData.TargetTime = long.MaxValue;

        // The first round is longer, so that the pools have grown to what a short match can need.
        game.PlayEveryMode(seconds: 8);
        game.PlayEveryMode(seconds: 1);
        var before = Census.Take();

        game.PlayEveryMode(seconds: 1);

        var after = Census.Take();
        Assert.Equal(before with { HeapBytes = 0 }, after with { HeapBytes = 0 });
    }

    [Fact]
    public void TheCensusSeesWhatIsLeftBehind()
    {
        using var game = Driver.Start();
        var before = Census.Take();

        GameEntry.mApplicationQuit += () => { };
        ZKNotification.AddNotification(EventId_Home, (_, _) => { });
        GameTimer.After(60, null);
        Stage.Current.World.Add(new Node("Litter").Hidden());

        var after = Census.Take();
        Assert.Equal(
            (before.Nodes + 1, before.Timers + 1, before.Subscriptions + 2),
            (after.Nodes, after.Timers, after.Subscriptions));
    }
}
