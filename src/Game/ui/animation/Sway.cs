namespace Coilnest.Game;

/// <summary>Moves, tilts and swells its node to and fro about wherever it stands.</summary>
public sealed class Sway : Behaviour
{
    private float _seconds;
    private float _applied;

    /// <summary>Seconds for one swing there and back.</summary>
    public float Period { get; set; } = 2.4f;

    public Vector2 Offset { get; set; }

    /// <summary>Degrees to each side.</summary>
    public float Tilt { get; set; }

    /// <summary>The share by which the scale grows and shrinks.</summary>
    public float Swell { get; set; }

    protected override void OnStep()
    {
        _seconds = (_seconds + Time.Step) % Period;
        SwingTo(float.SinPi(2 * _seconds / Period));
    }

    protected override void OnDisable()
    {
        _seconds = 0;
        SwingTo(0);
    }

    /// <summary>Applies only the change since the last step, so that tweens can move the same node.</summary>
    private void SwingTo(float swing)
    {
        Node.Position += Offset * (swing - _applied);
        Node.Rotation += Tilt * (swing - _applied);
        Node.Scale *= (1 + Swell * swing) / (1 + Swell * _applied);
        _applied = swing;
    }
}
