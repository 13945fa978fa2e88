using System.Runtime.InteropServices;

namespace Coilnest.Engine;

/// <summary>Throws out small pictures that drift, spin, shrink and fade. Lengths are in its node's units.</summary>
public sealed class ParticleEmitter : Graphic
{
    private const int Limit = 400;

    private readonly List<Particle> _particles = [];
    private float _owed;

    public Picture? Picture { get; set; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; set; } = [Color.White];

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles thrown at once whenever the emitter becomes live.</summary>
    public int BurstOnEnable { get; set; }

    public (float Min, float Max) Lifetime { get; set; } = (0.5f, 1);

    public (float Min, float Max) Speed { get; set; }

    /// <summary>Degrees from the x axis.</summary>
    public (float Min, float Max) Direction { get; set; } = (0, 360);

    public (float Min, float Max) Width { get; set; } = (20, 40);

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; set; }

    /// <summary>The share of its width that a particle ends with.</summary>
    public float EndScale { get; set; } = 0.3f;

    public Vector2 Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; set; }

    /// <summary>Particles start within this distance of a random point in the node's rectangle.</summary>
    public float Radius { get; set; }

    /// <summary>Whether particles stay behind when the node moves.</summary>
    public bool Trails { get; set; }

    public int Count => _particles.Count;

    public void Emit(int count)
    {
        var (random, rect) = (Rng.Decoration, Node.Rect);
        var space = Trails ? Node.WorldMatrix : Matrix3x2.Identity;
        for (int i = 0; i < count && _particles.Count < Limit; i++)
        {
            var start = rect.Min + rect.Size * new Vector2(random.Value, random.Value) + random.InsideUnitCircle() * Radius;
            _particles.Add(new()
            {
                Position = Vector2.Transform(start, space),
                Velocity = Vector2.TransformNormal(Angles.ToDirection(Within(Direction)) * Within(Speed), space),
                Lifetime = Within(Lifetime),
                Width = Within(Width),
                Spin = Within(Spin),
                Color = random.Pick(Colors),
            });
        }
    }

    protected override void OnEnable() => Emit(BurstOnEnable);

    protected override void OnDisable() => _particles.Clear();

    protected override void OnStep()
    {
        float delta = Time.Delta;
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Velocity = (particle.Velocity + Gravity * delta) * (1 - Drag * delta);
            particle.Position += particle.Velocity * delta;
            particle.Age += delta;
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        _owed += Rate * delta;
        if (_owed < 1)
            return;

        Emit((int)_owed);
        _owed %= 1;
    }

    protected internal override void Draw(Painter painter)
    {
        var toLocal = Matrix3x2.Identity;
        if (Picture == null || _particles.Count == 0 || (Trails && !Matrix3x2.Invert(Node.WorldMatrix, out toLocal)))
            return;

        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            float life = particle.Age / particle.Lifetime;
            float alpha = MathF.Min(1, MathF.Min(life * 10, (1 - life) * 3));
            painter.DrawSprite(
                Picture, Vector2.Transform(particle.Position, toLocal), particle.Width * float.Lerp(1, EndScale, life),
                particle.Spin * (particle.Age + 1), particle.Color.WithAlpha(particle.Color.A * alpha));
        }
    }

    private static float Within((float Min, float Max) range) => Rng.Decoration.Range(range.Min, range.Max);

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Lifetime;
        public float Width;
        public float Spin;
        public Color Color;
    }
}
