/*
 * Each building is put together on the shape it is handed, from simple solids in metres-free model
 * units with the ground at y = 0 and the front facing -Z. Shop and House first raise the walls and
 * roof, then open a group on each wall face and fill it through Pane, Door and Awning. Those
 * helpers build outwards along -Z from z = 0, so a group only has to be moved or turned onto a
 * wall for them to fit. Walls and plinths start at -0.1, which leaves no gap at ground level.
 */
namespace Hearthline.Content;

/// <summary>The neighbours. Their sides have windows too, since the camera always sees one.</summary>
internal static class BuildingModels
{
    /// <summary>Two storeys, 7 wide and 6 deep, with an awning and its name over the door.</summary>
    public static void Shop(Shape s, Color paint, string name)
    {
        Color wall = paint.Lighter(0.62f);
        s.Box(7, 4.9f, 6, wall, 0.06f).FadeTo(paint.Lighter(0.45f)).On(0, -0.1f, 0);
        s.Box(7.1f, 0.5f, 6.1f, paint, 0).On(0, -0.1f, 0);
        s.Box(7.4f, 0.34f, 0.4f, Palette.White, 0.05f).On(0, 4.7f, 3).MirrorZ();
        // The side copings are 0.01 lower than the front and back ones, so that their tops do not
        // flicker where they cross at the corners.
        s.Box(0.4f, 0.33f, 6, Palette.White, 0.05f).On(3.5f, 4.7f, 0).MirrorX();
        s.Quad(6.8f, 5.8f, Color.Lerp(Palette.Grey, paint, 0.3f).Lighter(0.2f)).At(0, 4.82f, 0);
        s.Box(1.3f, 0.6f, 1, Palette.Steel, 0.06f).On(1.5f, 4.8f, 1);
        s.Disc(0.36f, Palette.Slate, 10).At(1.5f, 5.41f, 1);
        s.Box(1.5f, 0.2f, 1.9f, Palette.White, 0).On(-1.4f, 4.8f, -0.3f);
        s.Quad(1.2f, 0.72f, Palette.Glass).At(-1.4f, 5.01f, -0.72f).Repeat(2, 0, 0, 0.84f);

        Shape front = s.Group().At(0, 0, -3);
        Pane(front, 1.9f, 1.3f).At(2.1f, 1.25f, 0).MirrorX();
        Door(front, paint.Darker(0.15f));
        Pane(front, 1, 1).At(2.5f, 3.75f, 0).MirrorX();
        front.Box(3.4f, 0.95f, 0.16f, paint.Darker(0.1f), 0.05f).At(0, 3.5f, -0.05f);
        front.Letters(name, 0.48f, 3, Palette.White).At(0, 3.5f, -0.14f);
        Awning(front, 6.6f, 0.9f, paint).At(0, 2.75f, 0);

        // The turn makes the group's -Z point out of the wall at x = -3.5, and the mirror serves
        // the opposite wall.
        Shape side = s.Group().Turn(0, 90, 0).At(-3.5f, 0, 0).MirrorX();
        Pane(side, 1.1f, 1.1f).At(1.4f, 1.6f, 0).MirrorX().Repeat(2, 0, 2.1f, 0);
    }

    /// <summary>A cottage, 5.5 wide and 5 deep, under a roof of the given colour.</summary>
    public static void House(Shape s, Color roof)
    {
        s.Extrude([(-2.75f, -0.1f), (2.75f, -0.1f), (2.75f, 2.5f), (0, 4.1f), (-2.75f, 2.5f)], 5, Palette.Cream);
        s.Box(5.6f, 0.45f, 5.1f, Palette.Stone, 0).On(0, -0.1f, 0);
        // The gable falls 1.6 over 2.75, close to 30 degrees. Four courses, each 0.98 wide and set
        // 0.92 apart, overlap by 0.06, and their extra 6 degree tilt makes them step like tiles.
        Shape slope = s.Group().At(0, 4.22f, 0).Turn(0, 0, -30).MirrorX();
        slope
            .Box(0.98f, 0.16f, 5.7f, roof, 0)
            .FadeTo(roof.Darker(0.2f))
            .Turn(0, 0, 6)
            .At(0.45f, 0, 0)
            .Repeat(4, 0.92f, 0, 0);
        s.Box(0.34f, 0.22f, 5.8f, roof.Lighter(0.2f)).At(0, 4.24f, 0);
        s.Box(0.6f, 1.3f, 0.6f, Palette.Brick).On(-1.3f, 3.3f, 1.2f);
        s.Box(0.76f, 0.16f, 0.76f, Palette.White).On(-1.3f, 4.55f, 1.2f);

        Shape front = s.Group().At(0, 0, -2.5f);
        Door(front, roof.Darker(0.1f));
        Pane(front, 1, 1).At(1.7f, 1.4f, 0).MirrorX();
        front.Dot(0.38f, Palette.White).At(0, 2.9f, -0.01f);
        front.Dot(0.28f, Palette.Sky).At(0, 2.9f, -0.02f);
        Pane(s.Group().Turn(0, 90, 0).At(-2.75f, 0, 0).MirrorX(), 1, 1).At(1.2f, 1.2f, 0).MirrorX();
    }

    /// <summary>A framed window whose back is at z = 0.</summary>
    public static Shape Pane(Shape s, float width, float height)
    {
        // The frame's front is at z = -0.05, the glass at -0.055 and the bars at -0.065; these
        // small steps keep the layers from flickering. Returning the group lets the caller place
        // or mirror the whole window.
        Shape window = s.Group();
        window.Box(width + 0.18f, height + 0.18f, 0.1f, Palette.White, 0);
        window.Box(width + 0.34f, 0.08f, 0.26f, Palette.White, 0).At(0, -height / 2 - 0.09f, 0);
        window
            .Group()
            .FadeTo(Palette.Glass.Lighter(0.4f))
            .Glow(0.6f)
            .At(0, 0, -0.055f)
            .Panel(width, height, Color.Hex(0x6EC3F0));
        window.Panel(0.06f, height, Palette.White).At(0, 0, -0.065f);
        window.Panel(width, 0.06f, Palette.White).At(0, height * 0.12f, -0.065f);
        return window;
    }

    /// <summary>A striped canopy with a scalloped hem, hung from the origin.</summary>
    public static Shape Awning(Shape s, float width, float reach, Color color)
    {
        Shape awning = s.Group();
        // The count is odd, so both ends get the main colour. A width of 6.6 and a reach of 0.9
        // give 7 * 2 + 1 = 15 stripes of 0.44.
        int stripes = (int)(width / reach) * 2 + 1;
        float stripe = width / stripes;
        float drop = reach * 0.6f;
        for (int i = 0; i < stripes; i++)
        {
            Color cloth = i % 2 == 0 ? color : Palette.White;
            float x = (i + 0.5f) * stripe - width / 2;
            // The profile is drawn along X; the turn swings it to -Z, where its low edge meets the
            // scallop placed at -reach.
            awning.Extrude([(0, 0), (reach, -drop), (0, -drop)], stripe, cloth).Turn(0, 90, 0).At(x, 0, 0);
            awning.Panel(Outlines.Arc(stripe / 2, 90, 270, 4), cloth).At(x, -drop, -reach);
        }
        return awning;
    }

    private static void Door(Shape s, Color paint)
    {
        // The frame's front is at z = -0.08, so the leaf goes at -0.085, and the glass and knob at
        // -0.09.
        s.Box(1.25f, 2, 0.16f, Palette.White, 0).On(0, 0, 0);
        s.Panel(1, 1.85f, paint).At(0, 0.93f, -0.085f);
        s.Panel(0.6f, 0.6f, Palette.Glass).At(0, 1.35f, -0.09f);
        s.Dot(0.06f, Palette.Gold, 6).At(0.34f, 0.85f, -0.09f);
        s.Box(1.6f, 0.2f, 0.6f, Palette.Stone, 0).On(0, -0.1f, -0.3f);
    }
}
