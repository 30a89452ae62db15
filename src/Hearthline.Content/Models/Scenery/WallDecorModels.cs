/*
 * Builds wall decor, already at its mounting height, so the caller only has to bring it to the
 * wall. The wall is at z = 0 and the room on the -Z side, so what is nearer the viewer has a lower
 * z. Pictures and boards call Frame first and paint on the group it returns, in coordinates
 * centred on the canvas; the other pieces set their own height and depth. Shapes and letters on
 * them come from Signwriting.
 */
namespace Hearthline.Content;

/// <summary>What hangs on a tall wall, at its height, with its back at z = 0.</summary>
internal static class WallDecorModels
{
    /// <summary>
    /// Centre height of whatever hangs in a Frame; the window, sign, clock, shelf and sconce have
    /// heights of their own.
    /// </summary>
    private const float EyeLevel = 2f;

    public static void Window(Shape s, Color accent)
    {
        // Pane and awning come from BuildingModels, which keeps indoor windows like those it
        // draws; only the awning takes the accent.
        BuildingModels.Pane(s, 1.3f, 1.3f).At(0, 1.8f, 0);
        BuildingModels.Awning(s, 1.7f, 0.32f, accent).At(0, 2.72f, 0);
    }

    public static void Sign(Shape s, Color accent, string text)
    {
        // Depths below are relative to this group. The gold plate is 0.2 thick, so its front is at
        // -0.1, followed by the panel, the shadow and the letters down to -0.12.
        Shape sign = s.Group().At(0, 2.05f, -0.16f);
        sign.Extrude(Outlines.RoundedRectangle(3.3f, 1.25f, 0.4f), 0.2f, Palette.Gold, 0.03f);
        sign.Panel(Outlines.RoundedRectangle(3.1f, 1.05f, 0.32f), accent).At(0, 0, -0.105f);
        // The shadow: same text, height and room as the white letters, so both shrink alike, but
        // moved 0.03 sideways and 0.04 down and 0.01 further back.
        sign.Letters(text, 0.52f, 2.8f, accent.Darker(0.35f)).At(0.03f, -0.04f, -0.11f);
        sign.Letters(text, 0.52f, 2.8f, Palette.White).Glow().At(0, 0, -0.12f);
        // Seven bulbs from x = -1.2 to 1.2, then the row again 1.14 higher: 14 in all, on the gold
        // border that the smaller panel leaves free at y = ±0.57.
        sign.Dot(0.055f, Palette.Lamp, 6).Glow().At(-1.2f, -0.57f, -0.11f).Repeat(7, 0.4f, 0, 0).Repeat(2, 0, 1.14f, 0);
    }

    public static void Landscape(Shape s, Color accent)
    {
        Shape picture = Frame(s, 1.2f, 0.85f, Palette.Sky);
        // Sun and first hill share the plane z = 0; the second hill and the house come forward by
        // 0.004 each so that they cover what is behind. The points stay within the canvas, ±0.6 by
        // ±0.425, as nothing here clips them.
        picture.Dot(0.13f, Palette.Yellow).At(0.3f, 0.2f, 0);
        picture.Panel([(-0.6f, -0.42f), (0.35f, -0.42f), (-0.25f, 0.18f), (-0.6f, -0.1f)], Palette.Leaf);
        picture
            .Panel([(-0.25f, -0.42f), (0.6f, -0.42f), (0.6f, -0.2f), (0.3f, -0.04f)], Palette.Lime)
            .At(0, 0, -0.004f);
        picture
            .Panel([(-0.1f, 0), (0.1f, 0), (0.1f, 0.12f), (0, 0.22f), (-0.1f, 0.12f)], accent)
            .At(-0.25f, -0.3f, -0.008f);
    }

    public static void PizzaPicture(Shape s, Color accent) =>
        Frame(s, 0.85f, 1.05f, Palette.Teal.Lighter(0.3f)).PizzaSlice().Scale(0.72f).Turn(0, 0, -15);

    public static void SodaPicture(Shape s, Color accent)
    {
        Shape picture = Frame(s, 0.85f, 1.05f, Palette.Yellow.Lighter(0.3f));
        // The straw is at z = 0 and the glass 0.004 in front, so the glass hides the straw's lower
        // end.
        picture.Stroke(new(0.02f, 0.1f), new(0.14f, 0.42f), 0.06f, Palette.Teal);
        picture.Panel([(-0.16f, -0.42f), (0.16f, -0.42f), (0.24f, 0.16f), (-0.24f, 0.16f)], accent).At(0, 0, -0.004f);
        picture.Panel(0.56f, 0.08f, Palette.White).At(0, 0.18f, -0.008f);
        picture.Dot(0.11f, Palette.White).At(0, -0.12f, -0.008f);
    }

    public static void Chart(Shape s, Color accent)
    {
        Shape board = Frame(s, 1.3f, 0.95f, Palette.White);
        for (int bar = 0; bar < 4; bar++)
        {
            float height = 0.2f + bar * 0.17f;
            // Heights run 0.2, 0.37, 0.54, 0.71. A panel is centred on its position, so half the
            // height is added to keep the feet on one line at -0.38. The last bar alone has the
            // money colour.
            board
                .Panel(0.19f, height, bar == 3 ? Palette.Money : accent)
                .At(bar * 0.28f - 0.42f, height / 2 - 0.38f, 0);
        }
    }

    public static void Menu(Shape s, Color accent)
    {
        Shape board = Frame(s, 1.1f, 1.25f, Palette.Charcoal);
        board.Letters("MENU", 0.2f, 0.9f, Palette.Yellow).At(0, 0.4f, 0);
        // Bullets and lines repeat with the same count and step, at y = 0.08, -0.16 and -0.40, so
        // they stay paired.
        board.Dot(0.06f, accent, 6).At(-0.38f, 0.08f, 0).Repeat(3, 0, -0.24f, 0);
        board.Panel(0.62f, 0.05f, Palette.White).At(0.1f, 0.08f, 0).Repeat(3, 0, -0.24f, 0);
    }

    public static void Clock(Shape s, Color accent)
    {
        // Half the case's thickness of 0.1, which puts its back on the wall.
        Shape clock = s.Group().At(0, 2.3f, -0.05f);
        clock.Cylinder(0.42f, 0.1f, accent, sides: 16).Turn(90, 0, 0);
        clock.Dot(0.33f, Palette.White, 16).Glow(0.6f).At(0, 0, -0.055f);
        Shape hands = clock.Group().At(0, 0, -0.06f);
        // Both hands start at the group's origin, the centre of the dial.
        hands.Stroke(Vector2.Zero, new(0, 0.25f), 0.05f, Palette.Charcoal);
        hands.Stroke(Vector2.Zero, new(0.16f, -0.08f), 0.05f, Palette.Charcoal);
    }

    public static void Shelf(Shape s, Color accent)
    {
        s.Box(1.5f, 0.07f, 0.3f, Palette.Wood, 0.02f).At(0, 2.05f, -0.15f);
        foreach (
            (int index, Color filling) in new[] { accent, Palette.Cheese, Palette.Lettuce, Palette.Orange }.Index()
        )
        {
            // Jars alternate between 0.26 and 0.38 tall, and the lid below is set at the same
            // height.
            float height = 0.26f + index % 2 * 0.12f;
            // Stands at 2.08, just inside the board, whose top is at 2.05 + 0.035 = 2.085.
            Shape jar = s.Group().At(index * 0.35f - 0.52f, 2.08f, -0.15f);
            jar.Cylinder(0.12f, height, filling, sides: 8).On(0, 0, 0);
            jar.Cylinder(0.09f, 0.06f, Palette.White, sides: 8).On(0, height, 0);
        }
    }

    public static void Sconce(Shape s, Color accent)
    {
        s.Panel(Outlines.RoundedRectangle(0.26f, 0.6f, 0.12f), accent).At(0, 1.85f, -0.01f);
        s.Tube([(0, 1.7f, 0), (0, 1.66f, -0.18f), (0, 1.85f, -0.26f)], 0.03f, Palette.Gold, 4);
        // The cup goes on the end of the arm's tube at z = -0.26 and reaches 1.96, above the
        // globe's lowest point at 1.9, so the globe sits in it.
        s.Cone(0.06f, 0.14f, Palette.Gold, 0.15f, 8).On(0, 1.82f, -0.26f);
        s.Sphere(0.2f, Palette.White, 10).FadeTo(Palette.Yellow).Glow().At(0, 2.1f, -0.26f);
    }

    /// <summary>Answers the plane on which the picture is painted.</summary>
    private static Shape Frame(Shape s, float width, float height, Color canvas)
    {
        // The wood shows 0.08 on all sides of the canvas. Its depth of 0.08 centred at -0.04 puts
        // the back at 0 and the front at -0.08; the canvas and then the painted plane follow at
        // -0.085 and -0.09.
        s.Box(width + 0.16f, height + 0.16f, 0.08f, Palette.Wood, 0.02f).At(0, EyeLevel, -0.04f);
        s.Panel(width, height, canvas).Glow(0.6f).At(0, EyeLevel, -0.085f);
        // Has the same glow as the canvas, so the painting is lit like its background.
        return s.Group().Glow(0.6f).At(0, EyeLevel, -0.09f);
    }
}
