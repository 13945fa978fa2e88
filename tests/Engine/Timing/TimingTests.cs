/*
 * Checks timers, routines and the pacing of frames against step counts. Time moves only when a
 * test steps the stage, at sixty steps a second, so the expected frame numbers are exact.
 */
namespace Coilnest.Engine.Tests;

public sealed class TimingTests : StageTest
{
    /// <summary>
    /// Ten minutes are 36000 steps, enough for a small error in each repeat to add up to a wrong
    /// frame.
    /// </summary>
    [Fact]
    public void ASecondIsSixtyStepsAndRepeatsDoNotDrift()
    {
        var frames = new List<long>();
        GameTimer.Every(1, () => frames.Add(Time.Frame));

        Step(60 * 600);

        Assert.Equal(Enumerable.Range(1, 600).Select(second => second * 60L), frames);
    }

    /// <summary>
    /// The game timer stops after 15 steps with 0.75 s left, while the real one gets 75 steps, more
    /// than its second.
    /// </summary>
    [Fact]
    public void OnlyRealTimeRunsWhileTimeIsStopped()
    {
        var game = GameTimer.After(1, null);
        var real = GameTimer.After(1, null).InRealTime();
        Step(15);
        Time.Scale = 0;
        Step(60);

        Assert.Equal(0.75f, game.Remaining, 0.001f);
        Assert.False(real.IsRunning);
    }

    /// <summary>
    /// All three are due in the same step, so 'plain' is cancelled just before its turn.
    /// </summary>
    [Fact]
    public void CancelAllSparesPersistentTimersAndWorksInsideATimer()
    {
        var fired = new List<string>();
        GameTimer.After(0.1f, GameTimer.CancelAll);
        GameTimer.After(0.1f, () => fired.Add("plain"));
        GameTimer.After(0.1f, () => fired.Add("persistent")).Persistent();

        Step(10);

        Assert.Equal(["persistent"], fired);
    }

    /// <summary>
    /// The owner is switched off and on between two steps, so the routine must end at the switch
    /// itself, not at a later check.
    /// </summary>
    [Fact]
    public void ARoutineStartsAtOnceAndEndsWithItsOwnerEvenIfThatComesBack()
    {
        var owner = Stage.Ui.Add(new("Owner")).Attach<ToggleGroup>();
        var frames = new List<long>();
        owner.StartRoutine(Count());
        Step(65);
        owner.Node.Active = false;
        owner.Node.Active = true;
        Step(65);

        Assert.Equal([0, 30, 60], frames);

        IEnumerable<Wait> Count()
        {
            while (true)
            {
                frames.Add(Time.Frame);
                yield return Wait.Seconds(0.5f);
            }
        }
    }

    /// <summary>
    /// 145 frames at 144 Hz last about 1007 ms, hence 60 steps. A stall of 2000 ms would be 120
    /// steps but gives only 5.
    /// </summary>
    [Theory]
    [InlineData(16.3, 100, 100)] // a display a little off 60 Hz gets exactly one step a frame
    [InlineData(1000.0 / 144, 145, 60)]
    [InlineData(2000, 1, 5)] // a long stall is not made up for
    public void FramesBecomeFixedSteps(double frameMilliseconds, int frames, int steps)
    {
        var pacer = new StepPacer();

        Assert.Equal(steps, Enumerable.Range(0, frames).Sum(_ => pacer.StepsFor(TimeSpan.FromMilliseconds(frameMilliseconds))));
    }
}
