/*
 * Builds a box in layers from back to front: shadow, lip, face, outline. Each layer is a BoxEdge
 * whose corner stamp Rounded mirrors and stretches over a grid of quads. The brush must have begun
 * the graphic first, as its scale, alpha and rest state decide snapping, stamp size and fading.
 */
namespace Hearthline.Desktop;

/// <summary>Paints rounded boxes with their shadow, lip, sheen and outline.</summary>
internal sealed class BoxPainter(Brush brush, CornerStamps corners)
{
    private const float LargestCorner = 256f;

    public void Paint(Rect area, BoxStyle style, Color color)
    {
        area = brush.Snap(area);
        float radius = Math.Min(style.Radius, HalfShorterSide(area));
        if (style.ShadowColor.A > 0f)
            Shadow(area, radius, style, color.A);

        // The face reaches a little under the outline, or the background would show in the seam.
        var inset = new Vector2(Math.Max(0f, style.OutlineWidth - 1f / brush.Scale));
        if (color.A > 0f)
            Face(Rect.FromMinMax(area.Min + inset, area.Max - inset), Math.Max(0f, radius - inset.X), style, color);
        if (style.OutlineWidth > 0f)
            Rounded(
                area,
                new BoxEdge(radius, style.OutlineWidth),
                style.OutlineColor,
                style.OutlineColor,
                hollow: true
            );
    }

    private static float HalfShorterSide(Rect area) => Math.Min(area.Width, area.Height) / 2f;

    private void Shadow(Rect area, float radius, BoxStyle style, float faceAlpha)
    {
        // It shows through a box that is fading, so it fades sooner.
        Color shadow = style.ShadowColor.WithAlpha(style.ShadowColor.A * faceAlpha * brush.Alpha * brush.Alpha);
        // The middle may be left out only under an opaque face, and only while the offset is too
        // small to bring the hole out from under it.
        bool middleIsHidden =
            faceAlpha * brush.Alpha >= 1f && style.ShadowOffset.Length() <= Math.Max(radius, style.ShadowBlur);
        Rect cast = Rect.FromMinMax(area.Min + style.ShadowOffset, area.Max + style.ShadowOffset);
        Rounded(cast, new BoxEdge(radius, Blur: style.ShadowBlur), shadow, shadow, hollow: middleIsHidden);
    }

    private void Face(Rect area, float radius, BoxStyle style, Color color)
    {
        Rect face = Rect.FromMinMax(area.Min + new Vector2(0f, style.Lip), area.Max);
        // The lip takes height from the face, so the radius is limited again; a lip taller than
        // the area makes it negative, and nothing is drawn.
        radius = Math.Min(radius, HalfShorterSide(face));
        if (radius < 0f)
            return;
        if (style.Lip > 0f)
        {
            // Only the lower corners and side of a box that is twice as high are wanted.
            var edge = new BoxEdge(radius, Lip: style.Lip);
            Color lip = BoxStyle.LipColor(color);
            // Rounded stops a corner at half the height, so doubling the height lets this single
            // row reach the area's top.
            Rounded(area with { Height = 2f * area.Height }, edge, lip, lip, rows: 1);
        }
        Rounded(face, new BoxEdge(radius), color, color.Lighter(style.Sheen));
    }

    /// <summary>Nine cells: four corners, four sides and, unless it is hollow, a plain middle.</summary>
    private void Rounded(Rect area, BoxEdge edge, Color bottom, Color top, bool hollow = false, int rows = 3)
    {
        float extent = Math.Max(1f, edge.Extent);
        // Stamp pixels to a unit. An extent of 200 at scale 2 wants 400 pixels, is capped at 256
        // and gives 1.28, so the stamp is stretched.
        float pixels = brush.RasterSize(extent, LargestCorner) / extent;
        Stamp corner = corners[edge.InPixels(pixels)]!.Value;

        Vector2 outer = corner.Area.Min / pixels;
        // Opposite corners meet halfway at most; the texture place is cut back to match, so a
        // small box crops its stamp instead of squashing it.
        Vector2 inner = Vector2.Min(corner.Area.Max / pixels, area.Size / 2f);
        Vector2 innerUv = corner.UvAt(inner * pixels);
        ReadOnlySpan<Vector2> lines = [area.Min + outer, area.Min + inner, area.Max - inner, area.Max - outer];
        // Running back to the start mirrors the corner, and the repeated inner place stretches one
        // line of the stamp along each side.
        ReadOnlySpan<Vector2> uvs = [corner.Uv.Min, innerUv, innerUv, corner.Uv.Min];
        for (int row = 0; row < rows; row++)
        {
            Color from = Color.Lerp(bottom, top, Scalar.InverseLerp(area.Y, area.Max.Y, lines[row].Y));
            Color to = Color.Lerp(bottom, top, Scalar.InverseLerp(area.Y, area.Max.Y, lines[row + 1].Y));
            for (int column = 0; column < 3; column++)
            {
                bool middle = row == 1 && column == 1;
                Rect uv = middle ? Brush.Plain : NineSlice.Cell(uvs, column, row);
                if (!middle || !hollow)
                    brush.Quad(NineSlice.Cell(lines, column, row), uv, from, to);
            }
        }
    }
}
