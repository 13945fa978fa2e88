namespace Coilnest.Framework.Tests;

public sealed class ObjectPoolTests : ComponentTest
{
    [Fact]
    public void IdleObjectsBeyondTheCapacityAreLetGoByTheAutomaticReleaseOnceTheyHaveLainIdleLongEnough()
    {
        List<string> released = [];
        int made = 0;
        var pools = Host.Add(new ObjectPoolComponent(Stage.Root.Add(new("Object Pool"))));
        var pool = pools.CreateObjectPool(() => $"object {made++}", released.Add, autoReleaseInterval: 60,
            expireSeconds: 60, capacity: 2);
        string[] lent = [pool.Spawn(), pool.Spawn(), pool.Spawn()];
        foreach (string item in lent)
            pool.Unspawn(item);

        Run(seconds: 59);
        Assert.Empty(released);
        Run(seconds: 2);

        // The oldest goes, down to the capacity; the others are lent again without making new ones.
        Assert.Equal(["object 0"], released);
        Assert.Equal((2, 0), (pool.Count, pool.InUse));
        Assert.Equal(["object 2", "object 1"], new[] { pool.Spawn(), pool.Spawn() });
        Assert.Equal(3, made);
    }

    // The component's release runs with the frames: nothing else steps the pool.
    private void Run(float seconds)
    {
        for (int i = 0; i < seconds * Time.StepsPerSecond; i++)
            Stage.Step();
    }
}
