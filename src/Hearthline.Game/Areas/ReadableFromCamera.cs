namespace Hearthline;

/// <summary>
/// Turns a floor plate's face by quarter turns so that its price and picture read upright from the camera however its
/// station is turned: a price upside down on the floor reads as another number. The plate is square, so its outline
/// stays where it was. The camera looks along the floor's diagonal, so what is printed on the face turns the rest of
/// the way, to stand upright on screen, and shrinks as far as it must to stay on the plate while it stands across it.
/// </summary>
public sealed class ReadableFromCamera : Component
{
    private const float QuarterTurn = 90f;
    private const float FullTurn = 360f;
    private const int QuartersInTurn = 4;

    private float _turnedFor = float.NaN;

    /// <summary>What is printed on the face, on a holder of its own; without it only the face turns.</summary>
    public SceneObject? Print { get; init; }

    /// <summary>Half the print's width and height, as shares of half the plate's side.</summary>
    public Vector2 PrintExtent { get; init; } = Vector2.One;

    /// <summary>The quarter turns, in degrees from 0 to 270, that come nearest to an angle.</summary>
    public static float NearestQuarter(float degrees) =>
        MathF.Round(Scalar.Repeat(degrees, FullTurn) / QuarterTurn) % QuartersInTurn * QuarterTurn;

    /// <summary>The scale at which a print of this extent, turned by this angle, stays inside its square plate.</summary>
    public static float FitScale(float degrees, Vector2 extent)
    {
        float radians = degrees * MathF.PI / 180f;
        (float cos, float sin) = (MathF.Abs(MathF.Cos(radians)), MathF.Abs(MathF.Sin(radians)));
        float reach = MathF.Max(extent.X * cos + extent.Y * sin, extent.X * sin + extent.Y * cos);
        return reach > 1f ? 1f / reach : 1f;
    }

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
        float quarter = NearestQuarter(apart);
        Owner.LocalEuler = new Vector3(0f, quarter, 0f);
        if (Print is not { } print)
            return;
        float rest = Scalar.DeltaAngle(quarter, apart);
        print.LocalEuler = new Vector3(0f, rest, 0f);
        print.LocalScale = new Vector3(FitScale(rest, PrintExtent));
    }
}
