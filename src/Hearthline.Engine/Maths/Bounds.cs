/*
 * Boxes grow to take in points or other boxes through Including, and Transformed rebuilds one
 * around its moved centre.
 */
namespace Hearthline.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2f;
    public Vector3 Size => Max - Min;

    public static Bounds FromCenter(Vector3 center, Vector3 size) => new(center - size / 2f, center + size / 2f);

    /// <summary>
    /// Clamping changes only a point that lies outside, so points on the faces count as inside.
    /// </summary>
    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The smallest box that holds this one after it is moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        // Each row of the matrix is where one local axis ends up, and its absolute value adds to
        // the size. A box of 4 by 1 by 2 yawed by 90 degrees becomes 2 by 1 by 4.
        Vector3 size = Size;
        Vector3 spread =
            Vector3.Abs(new Vector3(matrix.M11, matrix.M12, matrix.M13)) * size.X
            + Vector3.Abs(new Vector3(matrix.M21, matrix.M22, matrix.M23)) * size.Y
            + Vector3.Abs(new Vector3(matrix.M31, matrix.M32, matrix.M33)) * size.Z;
        return FromCenter(Vector3.Transform(Center, matrix), spread);
    }
}
