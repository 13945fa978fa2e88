namespace Coilnest.Game;

/// <summary>
/// Sits on a burst of particles beside a snake, and turns the snake's body into food once the last particle has gone.
/// The snakes of a match do that at the end of their flash, so their templates carry none of these.
/// </summary>
public sealed class DeadEffect : Behaviour
{
    private ParticleEmitter? _particles;
    private bool _hasPlayed;

    /// <summary>The node of the snake that the burst belongs to.</summary>
    public Node? body { get; set; }

    /// <summary>The snake found on <see cref="body"/> when the burst ended.</summary>
    public BaseCharacterEntity? bodyEntity { get; private set; }

    protected override void OnStart() => _particles = Node.TryGet<ParticleEmitter>();

    protected override void OnStep()
    {
        if (_particles is not { } particles)
            return;
        _hasPlayed |= particles.Count > 0;
        if (!_hasPlayed || particles.Count > 0)
            return;
        _hasPlayed = false;
        OnParticleSystemStopped();
    }

    private void OnParticleSystemStopped()
    {
        if (body == null)
            return;
        bodyEntity = body.TryGet<BaseCharacterEntity>();
        bodyEntity?.HideMyBody();
    }
}
