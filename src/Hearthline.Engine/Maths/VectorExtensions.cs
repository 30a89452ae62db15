namespace Hearthline.Engine;

/// <summary>The game's axes (left-handed, Y up, +Z forward) and vector arithmetic that is safe at zero.</summary>
public static class VectorExtensions
{
    private const float TinySquared = 1e-10f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>Of length one, or zero if it has no direction.</summary>
        public Vector3 Normalized => vector.LengthSquared() < TinySquared ? Vector3.Zero : Vector3.Normalize(vector);

        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>Its place on the floor.</summary>
        public Vector2 XZ => new(vector.X, vector.Z);

        public Vector3 WithY(float y) => vector with { Y = y };

        public Vector3 WithZ(float z) => vector with { Z = z };
    }

    extension(Vector2 vector)
    {
        /// <summary>Of length one, or zero if it has no direction.</summary>
        public Vector2 Normalized => vector.LengthSquared() < TinySquared ? Vector2.Zero : Vector2.Normalize(vector);

        /// <summary>This floor position as a point in the world.</summary>
        public Vector3 OnFloor(float y = 0f) => new(vector.X, y, vector.Y);
    }
}
