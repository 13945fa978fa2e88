/*
 * Pins the life of pooled copies: handed out, released, reused, and destroyed when the template
 * changes or the pool is trimmed. One test uses a bare Node as the template, the other a
 * behaviour, whose copy brings its own node along.
 */
namespace Coilnest.Game.Tests;

public sealed class UObjPoolTests
{
    [Fact]
    public void CopiesAreReusedUntilTheTemplateChanges()
    {
        using var game = Driver.Start();
        var parent = game.App.Stage.Ui;
        var pool = UObjPoolHelper.CreatePool<UObjPool<Node>, Node>(null, new Node("Coin") { Active = false });
        Node first = pool.GetObject(parent), second = pool.GetObject(parent);

        // The scale is spoiled on purpose: the next GetObject has to hand the copy out at its
        // normal size.
        first.Scale = Vector2.Zero;
        pool.ReleaseObject(first);
        // A second release of the same copy and the release of a foreign node must both leave the
        // counts alone: two copies, one of them idle.
        pool.ReleaseObject(first);
        pool.ReleaseObject(new Node("Stranger"));
        Assert.Equal((2, 1, false), (pool.PoolSize, pool.PoolHideItemSize, first.ActiveInTree));

        Assert.Same(first, pool.GetObject(parent));
        Assert.Equal((true, Vector2.One), (first.ActiveInTree, first.Scale));

        // Passing an existing pool swaps its template and destroys the old copies, including the
        // one still in use.
        UObjPoolHelper.CreatePool(pool, new Node("Gem"));
        Assert.True(first.IsDestroyed && second.IsDestroyed);
        Node gem = pool.GetObject();
        Assert.Equal("Gem", gem.Name);

        // Idle copies still find a holder when the old one has been destroyed.
        UObjPoolHelper.GetHideInstance().Destroy();
        pool.ReleaseObject(gem);
        Assert.Equal((false, false), (gem.IsDestroyed, gem.Parent!.IsDestroyed));
    }

    [Fact]
    public void ABehaviourAsTheTemplateIsCopiedWithItsNode()
    {
        using var game = Driver.Start();
        var model = new Node("Coin").With<Image>().Get<Image>();
        UObjPool<Image>? pool = null;
        UObjPool<Image>.GetUObjPool(ref pool, model);
        var copy = pool!.GetObject(game.App.Stage.Ui, new Vector2(2));

        Assert.NotSame(model, copy);
        Assert.Equal(("Coin", new Vector2(2), game.App.Stage.Ui), (copy.Node.Name, copy.Node.Scale, copy.Node.Parent));
        // Asking for five is allowed though the pool owns a single copy. The call is repeated
        // after the release, when the copy is idle.
        pool.Destroy(5);
        pool.ReleaseObject(copy);
        pool.Destroy(5);
        Assert.Equal((0, true), (pool.PoolSize, copy.Node.IsDestroyed));
    }
}
