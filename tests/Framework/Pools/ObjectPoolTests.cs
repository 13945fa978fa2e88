namespace Coilnest.Framework.Tests;

public sealed class ObjectPoolTests : ComponentTest
{
    [Fact]
    public void IdleObjectsBeyondTheCapacityAreLetGoByTheAutomaticReleaseOnceTheyHaveLainIdleLongEnough()
    {
        List<string> released = [];
        int made = 0;
        var pool = new ObjectPool<string>(() => $"object {made++}", released.Add, expireSeconds: 60, capacity: 2)
        {
            AutoReleaseInterval = 60,
        };
        string[] lent = [pool.Spawn(), pool.Spawn(), pool.Spawn()];
        foreach (string item in lent)
            pool.Unspawn(item);

        Run(pool, seconds: 59);
        Assert.Empty(released);
        Run(pool, seconds: 2);

        // The oldest goes, down to the capacity; the others are lent again without making new ones.
        Assert.Equal(["object 0"], released);
        Assert.Equal((2, 0), (pool.Count, pool.InUse));
        Assert.Equal(["object 2", "object 1"], new[] { pool.Spawn(), pool.Spawn() });
        Assert.Equal(3, made);
    }

    private void Run(ObjectPool<string> pool, float seconds)
    {
        for (int i = 0; i < seconds * Time.StepsPerSecond; i++)
        {
            Stage.Step();
            pool.Update(Time.Step);
        }
    }
}
