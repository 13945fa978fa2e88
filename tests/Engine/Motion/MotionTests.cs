/*
 * Checks tweens and clips by stepping the stage a fixed number of times and comparing positions,
 * angles and calls. Sixty steps make a second, so the expected values follow from the step counts.
 */
namespace Coilnest.Engine.Tests;

public sealed class MotionTests : StageTest
{
    /// <summary>
    /// After 45 steps, 0.75 s, the turn is at 0.75 * 720 = 540. After 105, the pause has ended at
    /// 1.5 s and the turn back is half done, at 360. The call comes at 2 s, which is frame 120.
    /// </summary>
    [Fact]
    public void AChainRunsTogetherUntilThenAndCanTurnSeveralTimes()
    {
        var node = Stage.Ui.Add(new("Wheel"));
        long calledIn = 0;
        node.Animate().RotateTo(720, 1, Ease.Linear).FadeTo(0, 1, Ease.Linear)
            .Then(0.5f).RotateTo(0, 0.5f, Ease.Linear).Then().Call(() => calledIn = Time.Frame);

        Step(45);
        Assert.Equal(540, node.Rotation, 0.01f);
        Assert.Equal(0.25f, node.Alpha, 0.001f);
        Step(60);
        Assert.Equal(360, node.Rotation, 0.01f);
        Step(30);
        Assert.Equal((120, 0), (calledIn, Stage.Tweens.Count));
    }

    /// <summary>
    /// Killed halfway, the node stays at 50 or jumps to 100. The second Kill must not repeat any
    /// call.
    /// </summary>
    [Theory]
    [InlineData(true, 100, "call complete end")]
    [InlineData(false, 50, "end")]
    public void AKilledTweenCompletesOnlyWhenAskedTo(bool complete, float x, string expected)
    {
        var node = Stage.Ui.Add(new("Egg"));
        var calls = new List<string>();
        var tween = node.Animate().MoveTo(new(100, 0), 1, Ease.Linear).Then().Call(() => calls.Add("call"))
            .OnComplete(() => calls.Add("complete")).OnEnd(() => calls.Add("end"));

        Step(30);
        tween.Kill(complete);
        tween.Kill(complete);
        Step(60);

        Assert.Equal(x, node.Position.X, 0.01f);
        Assert.Equal(expected, string.Join(' ', calls));
    }

    /// <summary>
    /// Both tweens need 6 steps, and the node is destroyed before the first of them.
    /// </summary>
    [Fact]
    public void OnlyADetachedTweenOutlivesItsNode()
    {
        var node = Stage.Ui.Add(new("Form"));
        var calls = new List<string>();
        node.Animate().Then(0.1f).Call(() => calls.Add("owned"));
        Tween.Detached().On(node).FadeTo(0, 0.1f).Then().Call(() => calls.Add("detached"));

        node.Destroy();
        Step(10);

        Assert.Equal(["detached"], calls);
    }

    [Fact]
    public void AClipPosesItsPartsSignalsOnceAPassAndPutsThemBack()
    {
        var egg = new Node("Egg").At(10, 0);
        var player = Stage.Ui.Add(new("Nest", egg)).Attach<ClipPlayer>();
        player.Clips = [new Clip("Hop", 1).Move("Egg", (0, 0, 0), (1, 0, 40, Ease.Linear)).Signal(0, "Start").Signal(0.5f, "Top")];
        var signals = new List<string>();
        player.Signalled += signals.Add;

        player.Play("Hop", loop: true);
        Step(105);
        // 105 steps are 1.75 passes, so the egg is at 0.75 * 40 = 30 and both signals have come
        // twice.
        Assert.Equal(30, egg.Position.Y, 1f);
        player.Stop();

        Assert.Equal(["Start", "Top", "Start", "Top"], signals);
        Assert.Equal(new Vector2(10, 0), egg.Position);
    }
}
