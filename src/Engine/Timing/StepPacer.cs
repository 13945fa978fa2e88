namespace Coilnest.Engine;

/// <summary>Turns the real time between frames into a number of fixed steps.</summary>
public sealed class StepPacer
{
    private const int MaxCatchUpSteps = 5;

    /// <summary>A frame this close to one step counts as exactly one, or a 60 Hz display would stutter now and then.</summary>
    private const double SnapShare = 0.06;

    private double _owedSteps;

    public int StepsFor(TimeSpan elapsed)
    {
        double steps = elapsed.TotalSeconds * Time.StepsPerSecond;
        _owedSteps += Math.Abs(steps - 1) < SnapShare ? 1 : steps;
        int whole = (int)_owedSteps;
        _owedSteps -= whole;
        return Math.Min(whole, MaxCatchUpSteps);
    }
}
