namespace Quorvel.Util;

/// <summary>Turns objects about the vertical axis, and anchors rectangles.</summary>
public static partial class TransformExtensions
{
    /// <summary>The heading to a point in degrees, from -180 to 180: 0 faces +Z and 90 faces +X.</summary>
    public static float LookAngle_OnlyYAxis(this SceneObject tf, Vector3 lookTarget)
    {
        Vector3 offset = lookTarget - tf.Position;
        return float.RadiansToDegrees(MathF.Atan2(offset.X, offset.Z));
    }

    public static float LookAngle_OnlyYAxis(this SceneObject tf, SceneObject lookTarget) =>
        tf.LookAngle_OnlyYAxis(lookTarget.Position);

    /// <summary>Stands the object upright, facing the point.</summary>
    public static void LookAt_OnlyYAxis(this SceneObject tf, Vector3 lookTarget) =>
        tf.Euler = new Vector3(0, tf.LookAngle_OnlyYAxis(lookTarget), 0);

    public static void LookAt_OnlyYAxis(this SceneObject tf, SceneObject lookTarget) =>
        tf.LookAt_OnlyYAxis(lookTarget.Position);
}
