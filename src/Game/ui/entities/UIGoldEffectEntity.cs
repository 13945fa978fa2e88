/*
 * Flies a gem to its target frame by frame, as a routine the base class steps. With a burst, the
 * first loop blends a random fling into a pull; without one, the gem starts from rest. HomeIn then
 * carries the velocity on until the gem is within 1 unit.
 */
namespace Coilnest.Game;

/// <summary>A gem that homes in on its target, perhaps after being flung out.</summary>
public sealed class UIGoldEffectEntity : UIRewardEffectEntity<UIGoldEffectEntityData>
{
    private const float IconSize = 80;
    private const float FlingSpeed = 6000;
    private const float TopSpeed = 4000;
    private const float BurstSeconds = 1f / 3;

    /// <summary>The share of the burst after which the target starts to pull.</summary>
    private const float PullFrom = 0.2f;

    protected override IEnumerable<Wait> Fly(UIGoldEffectEntityData data)
    {
        Launch(Kit.GemIcon, IconSize);
        var fling = Rng.Decoration.InsideUnitCircle() * FlingSpeed + (data.TargetPos - data.Position) / 10;
        var velocity = Vector2.Zero;
        for (float progress = 0; data.Burst && progress < 1; progress += Time.Delta / BurstSeconds)
        {
            var pull = (data.TargetPos - Node.WorldPosition).Normalized() * TopSpeed;
            // At progress 0 only the fling acts; at 0.6 it is down to 0.4 of itself and the pull
            // has reached 4000 × 0.4 = 1600.
            velocity = pull * MathF.Max(progress - PullFrom, 0) + fling * (1 - progress);
            Node.WorldPosition += velocity * Time.Delta;
            yield return Wait.NextFrame;
        }

        while (Vector2.Distance(Node.WorldPosition, data.TargetPos) > 1)
        {
            velocity = HomeIn(data.TargetPos, velocity, smoothTime: data.Burst ? 0.3f : 0.2f);
            yield return Wait.NextFrame;
        }

        Land();
        // Keeps the entity shown until the longest-lived sparkle has gone, as Run hides it next.
        yield return Wait.Seconds(Trail.Lifetime.Max);
    }

    private Vector2 HomeIn(Vector2 target, Vector2 velocity, float smoothTime)
    {
        var place = Node.WorldPosition;
        // Caps how far ahead the spring aims, at 4000 × 0.3 = 1200 after a burst, so a farther
        // target pulls no harder.
        float reach = MathF.Min(Vector2.Distance(place, target), TopSpeed * smoothTime);
        var aim = place + (target - place).Normalized() * reach;
        (place.X, velocity.X) = DampedSpring.Step(place.X, aim.X, velocity.X, smoothTime, Time.Delta);
        (place.Y, velocity.Y) = DampedSpring.Step(place.Y, aim.Y, velocity.Y, smoothTime, Time.Delta);
        Node.WorldPosition = place;
        return velocity;
    }
}
