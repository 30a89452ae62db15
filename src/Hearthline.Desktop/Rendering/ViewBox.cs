namespace Hearthline.Desktop;

/// <summary>
/// What an orthographic view covers: a box in the world as turned to face the viewer. The turn holds no position, so
/// a camera that only slides keeps the same axes and moves its box.
/// </summary>
internal readonly record struct ViewBox(Matrix4x4 Turn, Bounds Box)
{
    public Vector3 Forward => new(Turn.M13, Turn.M23, Turn.M33);

    public bool IsMirrored => Turn.GetDeterminant() < 0f;

    /// <summary>From the world to the box, 0 to 1 along each axis.</summary>
    public Matrix4x4 ToUnit =>
        Turn * Matrix4x4.CreateTranslation(-Box.Min) * Matrix4x4.CreateScale(Vector3.One / Box.Size);

    public Matrix4x4 ToClip => ToUnit * Matrix4x4.CreateScale(2f) * Matrix4x4.CreateTranslation(-Vector3.One);

    public static Matrix4x4 TurnFor(Quaternion rotation) =>
        Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));

    public static ViewBox Of(Camera camera, float aspect)
    {
        Matrix4x4 turn = TurnFor(camera.Owner.Rotation) * Matrix4x4.CreateScale(camera.IsMirrored ? -1f : 1f, 1f, 1f);
        Vector3 eye = Vector3.Transform(camera.Owner.Position, turn);
        var half = new Vector2(camera.Size * aspect, camera.Size);
        return new ViewBox(
            turn,
            new Bounds(eye + new Vector3(-half, camera.Near), eye + new Vector3(half, camera.Far))
        );
    }

    public bool Sees(in Bounds world) => Covers(world.Transformed(Turn));

    /// <summary>Whether a box that is already turned reaches into this one.</summary>
    public bool Covers(in Bounds turned) =>
        Vector3.LessThanOrEqualAll(turned.Min, Box.Max) && Vector3.LessThanOrEqualAll(Box.Min, turned.Max);
}
