/*
 * Builds dining tables, chairs and stools from a TableDesign, which gives the measures, and a
 * StationLook, which gives colours, motif and grade. Table puts together legs, top, any sofas and,
 * from grade 2, a rug; Chair and Stool share Back, whose outline follows the motif. Set joins a
 * table to the loose seats that LooseSeat picks for its style. Seats are modelled facing +X and
 * turned to the table by whoever places them.
 */
using static Hearthline.Content.Palette;

namespace Hearthline.Content;

/// <summary>Dining tables and their seats. Sofas are part of the table's model; chairs and stools can be turned.</summary>
public static class TableModels
{
    /// <summary>
    /// The thickness of a single table top. Legs end this far below the table's height, so under a
    /// top of double thickness they run on into it.
    /// </summary>
    private const float Slab = 0.09f;

    public static readonly Func<(TableDesign, StationLook), Model> Table = Model.Family<(TableDesign, StationLook)>(
        (s, key) =>
        {
            (TableDesign design, StationLook look) = key;
            Legs(s, design, look);
            // The group's origin is the finished surface, so Top builds downwards from it.
            Top(s.Group().At(0, design.TopHeight, 0), design, look);
            // One sofa is built on the -X side and Around sets its twin opposite. A long table's
            // sofa is as long as the table, 1.75.
            if (design.Style == TableStyle.Sofa)
                Sofa(s.Group().At(-TableDesign.SeatX, 0, 0).Around(2), design.IsLong ? 1.75f : 1f, look);
            if (look.Grade > 1)
            {
                // The inner rug is 0.24 smaller each way, which leaves a darker border of 0.12,
                // and lies 0.006 higher so that the two do not flicker.
                s.Flat(Outlines.RoundedRectangle(2.9f, design.Depth + 0.5f, 0.4f), look.Main.Lighter(0.35f))
                    .At(0, 0.012f, 0);
                s.Flat(Outlines.RoundedRectangle(2.66f, design.Depth + 0.26f, 0.3f), look.Main.Lighter(0.65f))
                    .At(0, 0.018f, 0);
            }
        }
    );

    /// <summary>A chair that faces +X.</summary>
    public static readonly Func<StationLook, Model> Chair = Model.Family<StationLook>(
        (s, look) =>
        {
            const float seat = Person.ChairHeight;
            s.Box(0.06f, seat - 0.08f, 0.06f, look.Frame, bevel: 0).On(0.2f, 0, 0.2f).MirrorZ();
            // The rear legs run on 0.3 above the seat to carry the back.
            s.Box(0.06f, seat + 0.3f, 0.06f, look.Frame, bevel: 0).On(-0.26f, 0, 0.2f).MirrorZ();
            s.Box(0.56f, 0.11f, 0.56f, look.Main, bevel: 0.04f).On(0, seat - 0.11f, 0);
            Back(s.Group().At(-0.27f, seat + 0.14f, 0).Turn(0, 90, 0), look);
            if (look.Grade > 1)
                s.Box(0.42f, 0.17f, 0.06f, look.Frame, bevel: 0).On(-0.05f, seat - 0.03f, 0.3f).MirrorZ();
        }
    );

    /// <summary>A bar stool that faces +X.</summary>
    public static readonly Func<StationLook, Model> Stool = Model.Family<StationLook>(
        (s, look) =>
        {
            const float seat = Person.BarStoolHeight;
            s.Lathe([(0.23f, 0), (0.045f, 0.08f), (0.045f, seat - 0.1f)], look.Frame, 7);
            s.Lathe([(0.28f, seat - 0.13f), (0.28f, seat - 0.04f), (0.22f, seat)], look.Main, 10);
            s.Disc(0.13f, look.Trim, 8).At(0, seat + Joinery.Film, 0);
            if (look.Grade > 0)
                Back(s.Group().At(-0.27f, seat - 0.05f, 0).Turn(0, 90, 0).Scale(0.8f), look);
        }
    );

    /// <summary>A table with its seats in one piece, for pictures.</summary>
    public static readonly Func<(TableDesign, StationLook), Model> Set = Model.Family<(TableDesign, StationLook)>(
        (s, key) =>
        {
            (TableDesign design, StationLook look) = key;
            s.Include(Table(key));
            // A sofa is already in the table's model, so there is nothing to add.
            if (LooseSeat(design.Style) is not { } seat)
                return;
            // Seat 0 stands at X -0.92 unturned and seat 1 at X 0.92 turned by 180 degrees, so
            // both face the table. Seats 2 and 3 repeat this further along a long table.
            for (int index = 0; index < design.Chairs; index++)
                s.Include(seat(look)).At(design.Seat(index)).Turn(0, TableDesign.SeatYaw(index), 0);
        }
    );

    /// <summary>The seat of a style, unless it is part of the table.</summary>
    public static Func<StationLook, Model>? LooseSeat(TableStyle style) =>
        style switch
        {
            TableStyle.Plain => Chair,
            TableStyle.Bar => Stool,
            _ => null,
        };

    /// <summary>
    /// Makes a back that faces along Z, so callers turn it by 90 degrees to suit a seat that faces
    /// X. The outline is used twice: extruded as the body, and at 0.55 of its size as a decal in
    /// the trim colour on both faces. Stripes has no case of its own and gets the rounded
    /// rectangle.
    /// </summary>
    private static void Back(Shape s, StationLook look)
    {
        (float, float)[] outline = look.Motif switch
        {
            Motif.Planks => Outlines.Rectangle(0.56f, 0.24f),
            Motif.Dots =>
            [
                (0, -0.2f),
                (-0.31f, 0.1f),
                (-0.27f, 0.27f),
                (-0.12f, 0.31f),
                (0, 0.2f),
                (0.12f, 0.31f),
                (0.27f, 0.27f),
                (0.31f, 0.1f),
            ],
            Motif.Stars =>
            [
                (-0.26f, -0.2f),
                (-0.33f, 0.46f),
                (-0.14f, 0.33f),
                (0, 0.56f),
                (0.14f, 0.33f),
                (0.33f, 0.46f),
                (0.26f, -0.2f),
            ],
            Motif.Checks => Outlines.Circle(0.27f, 10),
            Motif.Diamonds =>
            [
                (-0.24f, -0.2f),
                (-0.32f, 0.16f),
                (-0.2f, 0.36f),
                (0, 0.44f),
                (0.2f, 0.36f),
                (0.32f, 0.16f),
                (0.24f, -0.2f),
            ],
            Motif.Panels =>
            [
                (-0.28f, -0.2f),
                (-0.28f, 0.3f),
                (-0.18f, 0.4f),
                (0.18f, 0.4f),
                (0.28f, 0.3f),
                (0.28f, -0.2f),
            ],
            _ => Outlines.RoundedRectangle(0.56f, 0.42f, 0.1f, 1),
        };
        Shape back = s.Group().At(0, 0.16f, 0);
        back.Extrude(outline, 0.09f, look.Main);
        back.Decal(outline, look.Trim).Scale(0.55f).At(0, 0.03f, 0.045f + Joinery.Film).MirrorZ();
    }

    /// <summary>
    /// Makes a sofa that faces +X, centred on its seat. The back grows with the grade, 0.85, 0.95
    /// and 1.05 high, and its pattern is placed from the top edge so that it rises too. Arms come
    /// with grade 1.
    /// </summary>
    private static void Sofa(Shape s, float length, StationLook look)
    {
        const float seat = Person.ChairHeight;
        float height = 0.85f + 0.1f * look.Grade;
        s.Box(0.66f, seat - 0.14f, length - 0.06f, look.Frame, bevel: 0).On(-0.08f, 0, 0);
        s.Box(0.62f, 0.17f, length - 0.1f, look.Main.Lighter(0.18f), bevel: 0.05f).On(-0.02f, seat - 0.17f, 0);
        s.Box(0.22f, height - 0.15f, length, look.Main, bevel: 0.08f).On(-0.37f, 0.15f, 0);
        Shape back = s.Group().At(-0.37f, height - 0.27f, 0).Turn(0, 90, 0);
        back.Pattern(look, length - 0.24f, 0.36f).At(0, 0, 0.11f + Joinery.Film).MirrorZ();
        if (look.Grade > 0)
            s.Box(0.6f, 0.42f, 0.13f, look.Main, bevel: 0.05f).On(-0.08f, 0.18f, length / 2 - 0.03f).MirrorZ();
    }

    private static void Legs(Shape s, TableDesign design, StationLook look)
    {
        float height = design.TopHeight - Slab;
        // Only a plain first-grade table has four corner legs, one mirrored twice. Others stand on
        // one pedestal, or, when long, on two at Z -0.45 and 0.45.
        if (look.Grade == 0 && design.Style == TableStyle.Plain)
            s.Box(0.1f, height, 0.1f, look.Frame, bevel: 0).On(0.45f, 0, design.Depth / 2 - 0.15f).MirrorX().MirrorZ();
        else
            s.Lathe([(0.33f, 0), (0.07f, 0.12f), (0.07f, height)], look.Frame, 8)
                .At(0, 0, design.IsLong ? -0.45f : 0)
                .Repeat(design.IsLong ? 2 : 1, 0, 0, 0.9f);
    }

    private static void Top(Shape s, TableDesign design, StationLook look)
    {
        // The && binds first, so a bar table is round whatever its look. A corner of 0.6 is half
        // the width: a table for two becomes a circle, a long one gets round ends.
        bool isRound =
            look.Grade > 0 && look.Motif is not (Motif.Stripes or Motif.Panels) || design.Style == TableStyle.Bar;
        float corner = isRound ? 0.6f : 0.14f;
        (float, float)[] Plan(float inset) =>
            Outlines.RoundedRectangle(TableDesign.Width - 2 * inset, design.Depth - 2 * inset, corner, isRound ? 4 : 2);

        float thickness = look.Grade > 1 ? 2 * Slab : Slab;
        Color edge = look.Grade == 1 ? look.Main : look.Frame;
        // Body, worktop and cloth lie at 3, 2 and 1 films below the surface, so that none flickers
        // through the next. The worktop's inset of 0.07 leaves a rim in the edge colour.
        s.Prism(Plan(0), thickness, edge).At(0, -thickness / 2 - 3 * Joinery.Film, 0);
        s.Flat(Plan(0.07f), look.Top).At(0, -2 * Joinery.Film, 0);

        Shape cloth = s.Group().At(0, -Joinery.Film, 0);
        if (look.Grade == 0)
        {
            // Laid corner-on, the cloth's 0.75 square measures about 1.06 across, the width of the
            // inset worktop.
            Cloth(cloth.Group().Turn(0, 45, 0), look.Cloth);
            return;
        }
        cloth.Quad(0.46f, design.Depth - 0.2f, look.Main);
        // A pattern is made upright, so the first turn lays it flat and the second runs it along
        // the table.
        cloth
            .Pattern(look, design.Depth - 0.24f, 0.42f)
            .Turn(-90, 0, 0)
            .Turn(0, 90, 0)
            .At(0, 0.002f, 0)
            .Scale(1, 1, 0.4f);
        s.Ornament(look).Scale(0.7f).At(0, 0, design.Depth / 2 - 0.17f);
    }

    /// <summary>A square cloth of squares side by side, so that no two of its colours lie on one another.</summary>
    private static void Cloth(Shape s, TableCloth cloth)
    {
        // Must be odd, as squares / 2 is a whole-number division: 5 gives offsets of -2 to 2,
        // centred on the table. It must also stay a constant for the patterns below.
        const int squares = 5;
        const float size = 0.15f;
        for (int row = 0; row < squares; row++)
        {
            for (int column = 0; column < squares; column++)
            {
                // How far a square's colour goes from ground to weave. In gingham, row 0 and
                // column 0 give 0, row 0 and column 1 give the blend 0.5, and row 1 and column 1
                // give 1.
                float weave = cloth.Pattern switch
                {
                    ClothPattern.Stripes => column % 2,
                    ClothPattern.Hemmed => row is 0 or squares - 1 || column is 0 or squares - 1 ? 1 : 0,
                    _ => (row % 2 + column % 2) / 2f,
                };
                s.Quad(size, size, Color.Lerp(cloth.Ground, cloth.Weave, weave))
                    .At((column - squares / 2) * size, 0, (row - squares / 2) * size);
            }
        }
    }
}
