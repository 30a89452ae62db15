namespace Hearthline.Content;

/// <summary>Rolls a vehicle's wheels by the distance it covers, and rocks its body as it starts and stops.</summary>
public sealed class Wheels : Component
{
    /// <summary>A tyre about the X axis, with a spoked hub on both sides.</summary>
    internal static readonly Func<(float Radius, Color Hub), Model> Wheel = Model.Family<(float Radius, Color Hub)>(
        (s, look) =>
        {
            Shape wheel = s.Group().Scale(look.Radius).Turn(0, 0, 90);
            wheel.Cylinder(1, 0.8f, Palette.Rubber, bevel: 0.2f, sides: 12);
            Shape hub = s.Group().Scale(look.Radius).Turn(0, 0, -90).MirrorX();
            hub.Disc(0.6f, look.Hub, sides: 10).At(0, 0.41f, 0);
            hub.Quad(0.18f, 0.24f, Palette.Slate).At(0, 0.42f, 0.34f).Around(4);
        }
    );

    /// <summary>A longer step is a jump to another place, not a drive.</summary>
    private const float LongestStep = 1f;

    /// <summary>Any faster and the spokes would seem to stand still or run backwards.</summary>
    private const float MaxDegreesPerStep = 32f;

    private const float SpringRate = 7f;
    private const float DegreesPerSpeed = 0.9f;
    private const float PitchStep = 0.05f;

    private Vector3 _lastPosition;
    private float _angle;
    private float _settledSpeed;
    private float _pitch;

    public required IReadOnlyList<SceneObject> Axles { get; init; }
    public required float Radius { get; init; }
    public required SceneObject Body { get; init; }

    protected override void OnEnable() => (_lastPosition, _settledSpeed, _pitch) = (Owner.Position, 0f, 0f);

    protected override void OnLateUpdate()
    {
        float step = Vector3.Dot(Owner.Position - _lastPosition, Owner.Forward);
        _lastPosition = Owner.Position;
        if (Time.Delta <= 0f || MathF.Abs(step) > LongestStep)
            return;

        float turn = Math.Clamp(step / Radius * Scalar.RadiansToDegrees, -MaxDegreesPerStep, MaxDegreesPerStep);
        _angle = Scalar.Repeat(_angle + turn, 360f);
        for (int i = 0; i < Axles.Count; i++)
            Axles[i].LocalEuler = new Vector3(_angle, 0, 0);

        float speed = step / Time.Delta;
        _settledSpeed = Scalar.Lerp(_settledSpeed, speed, SpringRate * Time.Delta);
        _pitch = Scalar.Lerp(_pitch, (_settledSpeed - speed) * DegreesPerSpeed, 2 * SpringRate * Time.Delta);

        // Rounded, so that a waiting car comes to a true rest.
        Body.LocalEuler = new Vector3(MathF.Round(_pitch / PitchStep) * PitchStep, 0, 0);
    }
}
