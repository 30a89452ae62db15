namespace Hearthline;

/// <summary>A particle icon over a character or a floor zone, borrowed from the pool while it plays.</summary>
public class ParticleBalloon : Component
{
    private SceneObject? _particle;
    private ParticleEmitter? _system;

    public ParticleType particleType { get; init; }
    public Vector3 position { get; init; }
    public Vector3 rotation { get; init; }
    public Vector3 scale { get; init; } = Vector3.One;

    /// <summary>The particle borrowed while it plays, or nothing.</summary>
    public SceneObject? Particle => _particle;

    /// <summary>Takes a particle when it has none, places it under its owner, and plays it from the start.</summary>
    public void Play()
    {
        if (Singletons.objectPoolManager is not { } pools)
            return;
        if (_particle is null || _particle.IsDestroyed)
        {
            _particle = pools.PopFromPool(particleType, Owner.ToWorld(position));
            _particle.SetParent(Owner, keepWorldPose: false);
            _particle.LocalPosition = position;
            _particle.LocalEuler = rotation;
            _particle.LocalScale = scale;
            _system = _particle.GetInChildren<ParticleEmitter>();
        }
        _system?.Restart();
    }

    public void Stop()
    {
        _system?.Stop();
        _system = null;
        if (_particle is { IsDestroyed: false } particle && Singletons.objectPoolManager is { } pools)
            pools.PushToPool(particleType, particle);
        _particle = null;
    }

    protected override void OnDisable()
    {
        // A particle still under the hidden owner goes back, or the pool would lend it out hidden.
        if (_particle is { } particle && particle.Parent == Owner)
            Stop();
        _particle = null;
        _system = null;
    }
}
