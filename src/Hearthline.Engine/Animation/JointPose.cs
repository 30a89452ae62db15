namespace Hearthline.Engine;

/// <summary>How far a joint is from rest: an offset, Euler degrees that are added, and a scale factor.</summary>
public record struct JointPose(Vector3 Offset, Vector3 Euler, Vector3 Scale)
{
    public static JointPose Rest => new(Vector3.Zero, Vector3.Zero, Vector3.One);

    public void Move(float x, float y, float z) => Offset = new Vector3(x, y, z);

    public void Turn(float x, float y, float z) => Euler = new Vector3(x, y, z);

    /// <summary>Scales the height, and the girth the other way so that the volume stays.</summary>
    public void Stretch(float height)
    {
        float girth = 1f / MathF.Sqrt(height);
        Scale = new Vector3(girth, height, girth);
    }

    /// <summary>Angles take the short way round, so that a spin that is cut off does not unwind.</summary>
    public static JointPose Blend(in JointPose from, in JointPose to, float t)
    {
        if (t >= 1f)
            return to;
        Vector3 turn = new(
            Scalar.DeltaAngle(from.Euler.X, to.Euler.X),
            Scalar.DeltaAngle(from.Euler.Y, to.Euler.Y),
            Scalar.DeltaAngle(from.Euler.Z, to.Euler.Z)
        );
        return new JointPose(
            Vector3.Lerp(from.Offset, to.Offset, t),
            from.Euler + turn * t,
            Vector3.Lerp(from.Scale, to.Scale, t)
        );
    }
}
