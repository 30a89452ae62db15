namespace Hearthline.Engine;

/// <summary>One copy of an emitter's mesh, as the renderer needs it.</summary>
public readonly record struct ParticleInstance(Matrix4x4 WorldMatrix, Color Color);

/// <summary>A live particle as something other than a camera draws it, such as a canvas graphic.</summary>
/// <param name="Position">In the world's space or, for a local style, in its emitter's.</param>
/// <param name="Color">Its own colour with the style's tint for its age.</param>
/// <param name="Size">Its size now, in the units of <paramref name="Position"/>.</param>
/// <param name="Rotation">Degrees that it has spun about its facing axis.</param>
/// <param name="Age">Seconds since it was born.</param>
/// <param name="Lifetime">Seconds that it lives in all.</param>
public readonly record struct ParticleView(
    Vector3 Position,
    Color Color,
    float Size,
    float Rotation,
    float Age,
    float Lifetime
);

/// <summary>A live particle, in the world's space or, for a local style, in its emitter's.</summary>
internal struct Particle
{
    private readonly Quaternion _rotation;
    private readonly Color _color;
    private readonly float _lifetime;
    private readonly float _size;
    private readonly float _spin;
    private Vector3 _position;
    private Vector3 _velocity;
    private float _age;

    public Particle(ParticleStyle style, SceneObject emitter, RandomStream random)
    {
        (float sin, float cos) = MathF.SinCos(random.Range(0f, MathF.Tau));
        Vector3 outward = Quaternion.Looking(style.Direction).Rotate(new Vector3(cos, sin, 0f));

        // Drawing the cosine, not the angle, spreads particles evenly over the cone.
        float along = random.Range(float.CosPi(style.Cone.Min / 180f), float.CosPi(style.Cone.Max / 180f));
        Vector3 heading = style.Direction.Normalized * along + outward * MathF.Sqrt(MathF.Max(0f, 1f - along * along));

        _position = outward * style.Radius.Draw(random);
        _velocity = heading * style.Speed.Draw(random);
        _lifetime = style.Lifetime.Draw(random);
        _size = style.Size.Draw(random);
        _spin = style.Spin.Draw(random) * Scalar.DegreesToRadians;
        _color = random.Pick(style.Colors);
        _rotation =
            style.Facing == ParticleFacing.Tumble
                ? Quaternion.FromEuler(random.Range(0f, 360f), random.Range(0f, 360f), random.Range(0f, 360f))
                : Quaternion.Identity;

        if (!style.IsLocal)
        {
            _position = emitter.ToWorld(_position);
            _velocity = Vector3.TransformNormal(_velocity, emitter.WorldMatrix);
            _rotation = emitter.Rotation * _rotation;
            _size *= MathF.Abs(emitter.WorldScale.X);
        }
    }

    /// <summary>Moves it on, and says whether it still lives.</summary>
    public bool Advance(float seconds, Vector3 fall, float damping)
    {
        _velocity = (_velocity + fall) * damping;
        _position += _velocity * seconds;
        _age += seconds;
        return _age < _lifetime;
    }

    public readonly ParticleView ToView(ParticleStyle style)
    {
        float life = Scalar.InverseLerp(0f, _lifetime, _age);
        return new ParticleView(
            _position,
            _color * style.TintAt(life),
            _size * style.SizeOverLife.Evaluate(life),
            _spin * _age * Scalar.RadiansToDegrees,
            _age,
            _lifetime
        );
    }

    public readonly ParticleInstance ToInstance(ParticleStyle style, SceneObject emitter, Quaternion cameraRotation)
    {
        float life = Scalar.InverseLerp(0f, _lifetime, _age);
        float size = _size * style.SizeOverLife.Evaluate(life) * (style.IsLocal ? MathF.Abs(emitter.WorldScale.X) : 1f);
        Quaternion rotation =
            style.Facing == ParticleFacing.Camera
                ? cameraRotation * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, _spin * _age)
                : (style.IsLocal ? emitter.Rotation * _rotation : _rotation)
                    * Quaternion.CreateFromAxisAngle(Vector3.UnitY, _spin * _age);

        Matrix4x4 matrix = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(rotation);
        matrix.Translation = style.IsLocal ? emitter.ToWorld(_position) : _position;
        return new ParticleInstance(matrix, _color * style.TintAt(life));
    }
}
