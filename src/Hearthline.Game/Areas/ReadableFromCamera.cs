namespace Hearthline;

/// <summary>
/// Turns a pay plate's face by quarter turns so that its price and picture read upright from the camera however its
/// station is turned: a price upside down on the floor reads as another number. The plate is square, so its outline
/// stays where it was; only what is printed on it turns.
/// </summary>
public sealed class ReadableFromCamera : Component
{
    private const float QuarterTurn = 90f;
    private const float FullTurn = 360f;
    private const int QuartersInTurn = 4;

    private float _turnedFor = float.NaN;

    /// <summary>The quarter turns, in degrees from 0 to 270, that come nearest to an angle.</summary>
    public static float NearestQuarter(float degrees) =>
        MathF.Round(Scalar.Repeat(degrees, FullTurn) / QuarterTurn) % QuartersInTurn * QuarterTurn;

    protected override void OnEnable()
    {
        _turnedFor = float.NaN;
        Turn();
    }

    // The camera's angle changes as a stage grows, so the face is checked each frame; it turns only on a change.
    protected override void OnLateUpdate() => Turn();

    private void Turn()
    {
        if (Camera.Main is not { } camera || Owner.Parent is not { } plate)
            return;
        float apart = Scalar.DeltaAngle(plate.Euler.Y, camera.Owner.Euler.Y);
        if (apart == _turnedFor)
            return;
        _turnedFor = apart;
        Owner.LocalEuler = new Vector3(0f, NearestQuarter(apart), 0f);
    }
}
