namespace Coilnest.Game;

/// <summary>Draws many sprites of the arena at once, where a node for each would be too slow.</summary>
public abstract class ArenaGraphic : Graphic
{
    protected static ArenaArt Art => ArenaArt.Instance;

    protected static Camera Camera => Stage.Current.Camera;

    /// <summary>Swings between -1 and 1. Things with different phases, in turns, swing out of step.</summary>
    protected static float Wave(float perSecond, float phase = 0) => float.SinPi(2 * (Time.Now * perSecond + phase));

    /// <summary>Runs from 0 to 1, again and again.</summary>
    protected static float Cycle(float perSecond, float phase = 0) => (Time.Now * perSecond + phase) % 1;

    /// <summary>A share from 0 to 1 for each number, so well spread that a run of them looks random.</summary>
    protected static float Scatter(int number) => (uint)number * 2654435769u / (float)uint.MaxValue;
}
