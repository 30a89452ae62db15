using System.Runtime.InteropServices;

namespace Hearthline.Engine;

/// <summary>
/// Sends out particles from its object. An effect of several layers is an emitter with more on its object or below
/// it: playing, stopping and <see cref="IsPlaying"/> take them all in. Hiding it stops and clears it.
/// </summary>
public sealed class ParticleEmitter : Component
{
    private const float ShortestRound = 0.01f;

    private readonly List<Particle> _particles = [];
    private readonly List<ParticleInstance> _instances = [];
    private bool _isEmitting;
    private bool _isBurstDue;
    private float _roundTime;
    private float _owed;

    public required ParticleStyle Style { get; set; }
    public RenderLayers Layer { get; set; } = RenderLayers.World;

    /// <summary>Plays each time it is shown.</summary>
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>It still emits, or particles are still in the air.</summary>
    public bool IsPlaying => AnyLayer(Owner, static layer => layer._isEmitting || layer._particles.Count > 0);

    public int ParticleCount => _particles.Count;

    /// <summary>
    /// Something else steps it through <see cref="Simulate"/> and draws it, such as a canvas graphic: the world's
    /// simulation and its cameras leave it alone.
    /// </summary>
    public bool IsHosted
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (IsRunning)
                Enlist();
        }
    }

    /// <summary>Starts a round, unless one is under way.</summary>
    public void Play() => EachLayer(Owner, static layer => layer.Begin());

    /// <summary>Emits no more; particles in the air live on.</summary>
    public void Stop() => EachLayer(Owner, static layer => layer._isEmitting = false);

    /// <summary>Stops, and removes the particles in the air.</summary>
    public void Clear() => EachLayer(Owner, static layer => layer.Reset());

    public void Restart()
    {
        Clear();
        Play();
    }

    /// <summary>The copies of the style's mesh to draw for a camera turned this way; good until the next call.</summary>
    public ReadOnlySpan<ParticleInstance> Instances(Quaternion cameraRotation)
    {
        _instances.Clear();
        foreach (ref readonly Particle particle in CollectionsMarshal.AsSpan(_particles))
        {
            _instances.Add(particle.ToInstance(Style, Owner, cameraRotation));
        }

        return CollectionsMarshal.AsSpan(_instances);
    }

    /// <summary>Steps a hosted emitter, and only it, by some seconds.</summary>
    public void Simulate(float seconds) => Step(seconds, World.Current.Particles.Random);

    /// <summary>Copies the live particles as they stand, as many as fit, and says how many it copied.</summary>
    public int CopyParticles(Span<ParticleView> into)
    {
        int count = Math.Min(into.Length, _particles.Count);
        ReadOnlySpan<Particle> particles = CollectionsMarshal.AsSpan(_particles);
        for (int i = 0; i < count; i++)
            into[i] = particles[i].ToView(Style);
        return count;
    }

    internal void Step(float seconds, RandomStream random)
    {
        if (_particles.Count > 0)
        {
            MoveParticles(seconds);
        }

        for (int due = _isEmitting ? CountDue(seconds) : 0; due > 0; due--)
        {
            _particles.Add(new Particle(Style, Owner, random));
        }
    }

    protected override void OnEnable()
    {
        Enlist();
        if (PlayOnEnable)
        {
            Begin();
        }
    }

    protected override void OnDisable()
    {
        World.Current.Particles.Emitters.Remove(this);
        Reset();
    }

    private void Enlist()
    {
        if (IsHosted)
            World.Current.Particles.Emitters.Remove(this);
        else
            World.Current.Particles.Emitters.Add(this);
    }

    private static void EachLayer(SceneObject root, Action<ParticleEmitter> action)
    {
        foreach (Component component in root.Components)
        {
            if (component is ParticleEmitter layer)
            {
                action(layer);
            }
        }

        foreach (SceneObject child in root.Children)
        {
            EachLayer(child, action);
        }
    }

    private static bool AnyLayer(SceneObject root, Predicate<ParticleEmitter> test)
    {
        bool found = false;
        foreach (Component component in root.Components)
        {
            found |= component is ParticleEmitter { IsRunning: true } layer && test(layer);
        }

        foreach (SceneObject child in root.Children)
        {
            found |= AnyLayer(child, test);
        }

        return found;
    }

    // The first particles wait for the frame's step: a pooled effect is shown first and placed afterwards.
    private void Begin()
    {
        if (!_isEmitting)
        {
            _isEmitting = _isBurstDue = true;
            _roundTime = 0f;
            _owed = Style.Rate > 0f ? 1f : 0f;
        }
    }

    private void Reset()
    {
        _isEmitting = false;
        _particles.Clear();
    }

    private int CountDue(float seconds)
    {
        float round = MathF.Max(Style.Seconds, ShortestRound);
        _owed += Style.Rate * seconds + (_isBurstDue ? Style.Burst : 0);
        _roundTime += seconds;
        _isBurstDue = _roundTime >= round;
        _isEmitting = Style.Loops || (Style.Rate > 0f && _roundTime < round);
        _roundTime %= round;

        int due = (int)_owed;
        _owed -= due;
        return due;
    }

    private void MoveParticles(float seconds)
    {
        Vector3 down = Style.IsLocal ? Quaternion.Conjugate(Owner.Rotation).Rotate(-Vector3.Up) : -Vector3.Up;
        Vector3 fall = down * (Style.Gravity * seconds);
        float damping = MathF.Exp(-Style.Drag * seconds);

        Span<Particle> particles = CollectionsMarshal.AsSpan(_particles);
        int alive = 0;
        foreach (ref Particle particle in particles)
        {
            if (particle.Advance(seconds, fall, damping))
            {
                particles[alive++] = particle;
            }
        }

        CollectionsMarshal.SetCount(_particles, alive);
    }
}
