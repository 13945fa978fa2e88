namespace Coilnest.Engine;

/// <summary>Something that takes a turn in every step until it ends: a timer, a routine or a tween.</summary>
public abstract class Activity
{
    /// <summary>Forgives the rounding of summed steps, so that one second is 60 steps and not 61.</summary>
    private protected const double Tolerance = 1e-4;

    public bool IsRunning { get; private protected set; } = true;

    internal abstract void Advance();

    /// <summary>Ends it without any further callback.</summary>
    internal void Abandon() => IsRunning = false;
}
