namespace Hearthline.Engine;

/// <summary>Rotations in Euler degrees, applied Z first, then X, then Y. A yaw of 90 turns +Z to +X.</summary>
public static class QuaternionExtensions
{
    /// <summary>Finer than any authored angle, coarser than the error of a round trip through a quaternion.</summary>
    private const int EulerDecimals = 3;

    private const double PoleSine = 0.9999995;

    extension(Quaternion rotation)
    {
        public static Quaternion FromEuler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(
                y * Scalar.DegreesToRadians,
                x * Scalar.DegreesToRadians,
                z * Scalar.DegreesToRadians
            );

        public static Quaternion FromEuler(Vector3 degrees) => FromEuler(degrees.X, degrees.Y, degrees.Z);

        /// <summary>Turns +Z along a direction, without roll. No direction gives no rotation.</summary>
        public static Quaternion Looking(Vector3 direction)
        {
            Vector3 unit = direction.Normalized;
            return Quaternion.CreateFromYawPitchRoll(
                MathF.Atan2(unit.X, unit.Z),
                MathF.Atan2(-unit.Y, unit.XZ.Length()),
                0f
            );
        }

        public Vector3 Rotate(Vector3 vector) => Vector3.Transform(vector, rotation);

        /// <summary>The angle to another rotation, in degrees.</summary>
        public float AngleTo(Quaternion other) =>
            2f * MathF.Acos(Math.Min(1f, MathF.Abs(Quaternion.Dot(rotation, other)))) * Scalar.RadiansToDegrees;

        public Quaternion TurnedTowards(Quaternion target, float maxDegrees)
        {
            float angle = rotation.AngleTo(target);
            return angle <= maxDegrees ? target : Quaternion.Slerp(rotation, target, maxDegrees / angle);
        }

        /// <summary>Each angle from 0 up to 360.</summary>
        public Vector3 ToEuler()
        {
            (double x, double y, double z, double w) = (rotation.X, rotation.Y, rotation.Z, rotation.W);
            double pitchSine = 2 * (w * x - y * z);
            if (Math.Abs(pitchSine) > PoleSine)
            {
                // Looking straight up or down, yaw and roll turn about one axis; yaw takes it all.
                double yaw = Math.Atan2(2 * (w * y - x * z), 1 - 2 * (y * y + z * z));
                return new Vector3(pitchSine > 0 ? 90f : 270f, Degrees(yaw), 0f);
            }
            return new Vector3(
                Degrees(Math.Asin(pitchSine)),
                Degrees(Math.Atan2(2 * (x * z + w * y), 1 - 2 * (x * x + y * y))),
                Degrees(Math.Atan2(2 * (x * y + w * z), 1 - 2 * (x * x + z * z)))
            );
        }
    }

    private static float Degrees(double radians) =>
        (float)((Math.Round(double.RadiansToDegrees(radians), EulerDecimals) + 360.0) % 360.0);
}
