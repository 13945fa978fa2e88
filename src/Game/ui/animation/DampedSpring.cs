namespace Coilnest.Game;

/// <summary>A critically damped spring: the quickest approach to a target that does not swing about it.</summary>
internal static class DampedSpring
{
    /// <param name="smoothTime">About the seconds that the approach takes.</param>
    public static (float Value, float Velocity) Step(
        float value, float target, float velocity, float smoothTime, float seconds)
    {
        float omega = 2 / smoothTime;
        float decay = MathF.Exp(-omega * seconds);
        float push = (velocity + omega * (value - target)) * seconds;
        return (target + (value - target + push) * decay, (velocity - omega * push) * decay);
    }
}
