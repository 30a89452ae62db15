namespace Quorvel.UI;

/// <summary>Turns in the plane of the screen, going on from where it was hidden.</summary>
public sealed class UISimpleRotation : Component
{
    private const float FullTurn = 360f;

    private float _angle;

    /// <summary>In degrees a second, anticlockwise.</summary>
    public float RotationSpeed { get; set; }

    protected override void OnUpdate()
    {
        _angle = Scalar.Repeat(_angle + Time.Delta * RotationSpeed, FullTurn);
        Owner.LocalEuler = new Vector3(0f, 0f, _angle);
    }
}
