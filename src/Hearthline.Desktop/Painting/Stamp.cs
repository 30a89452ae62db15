namespace Hearthline.Desktop;

/// <summary>A picture in a texture.</summary>
/// <param name="Area">What it covers when drawn, in the units of whoever made it.</param>
/// <param name="Uv">Its place in the texture, from the corner that is drawn at the area's lower left.</param>
internal readonly record struct Stamp(Rect Area, Rect Uv)
{
    public static Rect Unit => new(0f, 0f, 1f, 1f);

    /// <summary>Where a part of the area is in the texture.</summary>
    public Rect UvOf(Rect part) => Rect.FromMinMax(UvAt(part.Min), UvAt(part.Max));

    public Vector2 UvAt(Vector2 point) => Uv.Min + (point - Area.Min) / Area.Size * Uv.Size;
}
