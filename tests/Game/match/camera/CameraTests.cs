/*
 * Checks two effects on what the player sees, through a running game. The camera test lets a
 * pick-up widen the view and then swaps the snake for a reborn one, and the shake test samples a
 * node's position as game time passes. Timing comes from the driver, so the checks depend on the
 * waits between them.
 */
namespace Coilnest.Game.Tests;

public sealed class CameraTests
{
    [Fact]
    public void TheWiderViewEndsWithTheSnakeThatTookIt()
    {
        using var arena = new EmptyArena();
        var camera = Stage.Current.Camera;
        arena.Player.EatProp(Props.Vision);
        arena.Game.Wait(3);
        Assert.InRange(camera.Size, 11.5f, 12.5f);

        GameEntry.Entity.HideEntity(arena.Player);
        arena.Game.Step();
        FakeAIManager.Instance.RebornPlayer();
        arena.Game.Step(2);

        Assert.Equal(CameraFollowCtrl.MinSize, camera.Size, 0.5f);
    }

    [Fact]
    public void AShakeDiesDownAndLeavesItsNodeWhereItWas()
    {
        using var game = Driver.Start();
        var shake = new ShakeCamera
        {
            mPositionShake = new(8, 0),
            mCycleTime = 1,
            mCycleCount = 2,
            mAutoDisable = true,
        };
        var node = Stage.Current.Ui.Add(new Node("Shaken").At(100, 0).With(shake));

        game.Wait(0.5f);
        Assert.Equal(108, node.Position.X, 0.1f);
        game.Wait(1);
        // The swing halves in the second cycle: 100 + 8 at 0.5 s, 100 + 4 at 1.5 s, and 100 again
        // at 2.5 s.
        Assert.Equal(104, node.Position.X, 0.1f);
        game.Wait(1);
        Assert.Equal((100, false), (node.Position.X, shake.Enabled));
    }
}
