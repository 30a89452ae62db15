namespace Hearthline.Desktop;

/// <summary>Paints rounded boxes with their shadow, lip, sheen and outline.</summary>
internal sealed class BoxPainter(Brush brush, CornerStamps corners)
{
    private const float LargestCorner = 256f;

    public void Paint(Rect area, BoxStyle style, Color color)
    {
        area = brush.Snap(area);
        float radius = Math.Min(style.Radius, Math.Min(area.Width, area.Height) / 2f);
        if (style.ShadowColor.A > 0f)
        {
            var cast = new Rect(area.X + style.ShadowOffset.X, area.Y + style.ShadowOffset.Y, area.Width, area.Height);
            bool middleIsHidden = color.A >= 1f && style.ShadowOffset.Length() <= Math.Max(radius, style.ShadowBlur);
            Color shadow = style.ShadowColor.WithAlpha(style.ShadowColor.A * color.A);
            Rounded(cast, new BoxEdge(radius, Blur: style.ShadowBlur), shadow, shadow, hollow: middleIsHidden);
        }

        // The face reaches a little under the outline, or the background would show in the seam.
        float inset = Math.Max(0f, style.OutlineWidth - 1f / brush.Scale);
        if (color.A > 0f)
            Face(
                Rect.FromMinMax(area.Min + new Vector2(inset), area.Max - new Vector2(inset)),
                Math.Max(0f, radius - inset),
                style,
                color
            );
        if (style.OutlineWidth > 0f)
            Rounded(
                area,
                new BoxEdge(radius, style.OutlineWidth),
                style.OutlineColor,
                style.OutlineColor,
                hollow: true
            );
    }

    private void Face(Rect area, float radius, BoxStyle style, Color color)
    {
        if (style.Lip > 0f)
        {
            Color lip = color.Darker(BoxStyle.LipShade);
            Rounded(
                area with
                {
                    Height = Math.Min(area.Height, 2f * radius + style.Lip),
                },
                new BoxEdge(radius),
                lip,
                lip
            );
            area = Rect.FromMinMax(area.Min + new Vector2(0f, style.Lip), area.Max);
        }
        Rounded(area, new BoxEdge(radius), color, color.Lighter(style.Sheen));
    }

    /// <summary>Nine cells: four corners, four sides and, unless it is hollow, a plain middle.</summary>
    private void Rounded(Rect area, BoxEdge edge, Color bottom, Color top, bool hollow = false)
    {
        if (area.Width <= 0f || area.Height <= 0f)
            return;
        edge = edge with { Radius = Math.Min(edge.Radius, Math.Min(area.Width, area.Height) / 2f) };
        float extent = Math.Max(1f, Math.Max(edge.Radius, edge.Border + edge.Blur));
        float pixels = brush.RasterSize(extent, LargestCorner) / extent;
        Stamp corner = corners[new BoxEdge(Quantise(edge.Radius), Quantise(edge.Border), Quantise(edge.Blur))]!.Value;

        Vector2 outer = corner.Area.Min / pixels;
        Vector2 inner = Vector2.Min(corner.Area.Max / pixels, area.Size / 2f);
        Vector2 outerUv = corner.Uv.Min;
        Vector2 innerUv = corner.UvAt(inner * pixels);
        ReadOnlySpan<Vector2> lines = [area.Min + outer, area.Min + inner, area.Max - inner, area.Max - outer];
        ReadOnlySpan<Vector2> uvs = [outerUv, innerUv, innerUv, outerUv];
        for (int row = 0; row < 3; row++)
        {
            Color from = Color.Lerp(bottom, top, Scalar.InverseLerp(area.Y, area.Max.Y, lines[row].Y));
            Color to = Color.Lerp(bottom, top, Scalar.InverseLerp(area.Y, area.Max.Y, lines[row + 1].Y));
            for (int column = 0; column < 3; column++)
            {
                bool middle = row == 1 && column == 1;
                if (!middle || !hollow)
                    brush.Quad(
                        NineSlice.Cell(lines, column, row),
                        middle ? Brush.Plain : NineSlice.Cell(uvs, column, row),
                        from,
                        to
                    );
            }
        }

        float Quantise(float length) => MathF.Ceiling(length * pixels * 2f) / 2f;
    }
}
