namespace Coilnest.Game;

public static partial class Kit
{
    /// <summary>A soft light, to lie behind something.</summary>
    public static Node Glow(string name, Color color, float size) => Icon(name, "Icons/glow", size).Tinted(color);

    /// <summary>Slowly turning sunbeams, to lie behind a prize.</summary>
    public static Node Rays(string name, Color color, float size) =>
        Icon(name, "Icons/rays", size).Tinted(color).With(new Spin { DegreesPerSecond = -18 });

    /// <summary>Stars that twinkle here and there in a rectangle.</summary>
    public static Node Sparkles(string name, float width, float height, float rate = 4) =>
        Group(name).Sized(width, height).With(new ParticleEmitter
        {
            Picture = UIUtils.GetSprite("Icons/sparkle"),
            Colors = [Color.White, Theme.Highlight],
            Rate = rate,
            Lifetime = (0.8f, 1.5f),
            Speed = (6, 26),
            Direction = (60, 120),
            Width = (22, 50),
            Spin = (-50, 50),
        });

    /// <summary>A burst of confetti, whenever the node is switched on or its emitter is told to emit.</summary>
    public static Node Confetti(string name, int count = 70) => Group(name).With(new ParticleEmitter
    {
        Picture = UIUtils.GetSprite("Icons/confetti"),
        Colors = [Hue.Gold.Light, Hue.Pink.Base, Hue.Blue.Light, Hue.Green.Light, Hue.Violet.Light, Color.White],
        BurstOnEnable = count,
        Lifetime = (1.2f, 2.1f),
        Speed = (500, 1700),
        Direction = (10, 170),
        Width = (20, 36),
        Spin = (-500, 500),
        EndScale = 0.8f,
        Gravity = new(0, -1100),
        Drag = 2,
        Radius = 40,
    });

    /// <summary>Makes a node float up and down.</summary>
    public static Node Bobbing(this Node node, float distance = 10) =>
        node.With(new Sway { Offset = new(0, distance) });

    /// <summary>Makes a node breathe. A button scales itself, so put that in a group and pulse the group.</summary>
    public static Node Pulsing(this Node node, float swell = 0.05f) =>
        node.With(new Sway { Swell = swell, Period = 1.3f });
}
