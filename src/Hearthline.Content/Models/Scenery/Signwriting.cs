/*
 * Adds flat, upright drawing to Shape for signs, pictures and boards. Panel and Dot take shapes
 * that lie on the ground and turn them by -90 degrees to face -Z. Letters looks up each capital's
 * strokes, splits them into points and draws a Stroke between neighbouring points, and Stroke in
 * turn is a Panel. Results are centred on the origin at z = 0, so callers place them and choose
 * the small offset that keeps them in front of what is behind.
 */
namespace Hearthline.Content;

/// <summary>Flat paint on upright things that face -Z: panels, discs and capital letters.</summary>
internal static class Signwriting
{
    private const float GlyphHeight = 6f;
    /// <summary>
    /// Distance between letter starts in grid units: 4 for the glyph and 2.2 between. A stroke
    /// overhangs its points by half its width on both sides, which leaves 6.2 - 4 - 1.45 = 0.75
    /// clear.
    /// </summary>
    private const float Advance = 6.2f;
    private const float StrokeWidth = 1.45f;

    /// <summary>A to Z as strokes; each pair of digits is a point on a grid 4 wide and 6 high.</summary>
    private static readonly string[] Glyphs =
    [
        "002640 1131",
        "00063645443303 3342413000",
        "4536160501103041",
        "00062644422000",
        "46060040 0333",
        "460600 0333",
        "45361605011030414323",
        "0006 4046 0343",
        "2026 1030 1636",
        "4641301001",
        "0006 460340",
        "060040",
        "0006234640",
        "00064046",
        "100105163645413010",
        "00063645433202",
        "100105163645413010 2240",
        "00063645433202 2240",
        "453616050413334241301001",
        "0646 2620",
        "060110304146",
        "062046",
        "0610233046",
        "0046 0640",
        "062346 2320",
        "06460040",
    ];

    extension(Shape s)
    {
        public Shape Panel((float X, float Y)[] outline, Color color) => s.Flat(outline, color).Turn(-90, 0, 0);

        public Shape Panel(float width, float height, Color color) => s.Quad(width, height, color).Turn(-90, 0, 0);

        public Shape Dot(float radius, Color color, int sides = 10) => s.Disc(radius, color, sides).Turn(-90, 0, 0);

        /// <summary>A centred line of capitals, shrunk if it would be wider than <paramref name="room"/>.</summary>
        public Shape Letters(string text, float height, float room, Color color)
        {
            // Takes the smaller of the scale that gives the height and the scale that fits the
            // room. "MENU" at height 0.2 in 0.9 gives min(0.0333, 0.9 / 24.8 = 0.0363), so the
            // height decides; a fifth letter would make it 0.029 and the room decides. Counting at
            // least one letter avoids a division by zero on an empty text.
            Shape line = s.Group().Scale(MathF.Min(height / GlyphHeight, room / (Advance * Math.Max(text.Length, 1))));
            // Characters other than A to Z draw nothing but keep their index, so a space leaves a
            // gap one letter wide. Lower case is not converted.
            foreach ((int index, char letter) in text.Index().Where(entry => char.IsAsciiLetterUpper(entry.Item)))
            {
                // Centres the line: with four letters the first glyph starts at -1.5 * 6.2 - 2 =
                // -11.3 and the last ends at 7.3 + 4 = 11.3. The 2 is half the width of the grid.
                Shape glyph = line.Group().At((index - (text.Length - 1) / 2f) * Advance - 2f, -GlyphHeight / 2f, 0);
                foreach (string stroke in Glyphs[letter - 'A'].Split(' '))
                {
                    // Two digits make one point: "060040" becomes (0,6), (0,0), (4,0), which the
                    // loop below joins with two strokes.
                    Vector2[] points = [.. stroke.Chunk(2).Select(pair => new Vector2(pair[0] - '0', pair[1] - '0'))];
                    foreach ((Vector2 from, Vector2 to) in points.Zip(points.Skip(1)))
                        glyph.Stroke(from, to, StrokeWidth, color);
                }
            }
            return line;
        }

        /// <summary>A straight line with round ends.</summary>
        public Shape Stroke(Vector2 from, Vector2 to, float width, Color color)
        {
            // The outline is built lying along X: a half circle at +half, then the same points
            // negated for the other end, which continues the outline in order. It is then turned
            // to the direction of the line and moved to its middle. If both points are equal, half
            // and the angle are 0 and the ends close into a dot.
            float half = Vector2.Distance(from, to) / 2f;
            (float X, float Y)[] end = [.. Outlines.Arc(width / 2f, 0, 180, 3).Select(p => (p.X + half, p.Y))];
            return s.Panel([.. end, .. end.Select(p => (-p.X, -p.Y))], color)
                .Turn(0, 0, float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X)))
                .At(new Vector3((from + to) / 2f, 0));
        }

        /// <summary>A slice of pizza, one unit tall, point down.</summary>
        public Shape PizzaSlice()
        {
            Shape slice = s.Group();
            slice.Extrude([(0, -0.5f), (0.38f, 0.36f), (-0.38f, 0.36f)], 0.06f, Palette.Cheese);
            slice.Capsule(0.09f, 0.92f, Palette.Crust, 6).Turn(0, 0, 90).At(0, 0.4f, 0);
            // The slice is 0.06 thick, so its front is at -0.03 and the toppings lie 0.005 ahead.
            foreach ((float x, float y) in new[] { (-0.14f, 0.17f), (0.14f, 0.12f), (-0.01f, -0.12f) })
                slice.Dot(0.085f, Palette.Tomato, 8).At(x, y, -0.035f);
            return slice;
        }
    }
}
