namespace Coilnest.Game;

/// <summary>Turns its node for ever.</summary>
public sealed class Spin : Behaviour
{
    public float DegreesPerSecond { get; set; }

    protected override void OnStep() => Node.Rotation = (Node.Rotation + DegreesPerSecond * Time.Step) % 360;
}
