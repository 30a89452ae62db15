/*
 * Adds ready-made parts to a Shape as extension methods, which return the new group so that the
 * caller can place, scale or mirror the part as a whole. Cabinet is the base of the larger
 * stations and calls Pattern for its four sides, which in turn takes its cell size from PitchOf.
 * The look supplies colours and motif, and its grade adds trim in steps: an inlay above 0, a band
 * and corner posts above 1. Parts stand on y = 0, except the canopy, which starts at its eaves,
 * and the patterns, which are centred.
 */
using static Hearthline.Content.Palette;

namespace Hearthline.Content;

/// <summary>The cabinets, patterns and canopies that stations are put together from.</summary>
internal static class Joinery
{
    /// <summary>
    /// Also the default height of Cabinet. Counters and machines place what stands on top by this
    /// number, so a cabinet built with another height would leave those things floating or sunk.
    /// </summary>
    public const float WorktopHeight = 0.76f;

    /// <summary>How far print stands off the face that it is on.</summary>
    public const float Film = 0.006f;

    private const float PlinthHeight = 0.1f;
    private const float SlabHeight = 0.1f;
    /// <summary>
    /// The slab reaches this far past the body on each side, and the plinth half as far.
    /// </summary>
    private const float Overhang = 0.07f;

    /// <summary>A group whose decals face the station's front, -Z.</summary>
    public static Shape Front(this Shape s, float x, float y, float z) => s.Group().At(x, y, z).Turn(0, 180, 0);

    /// <summary>A round-headed doorway that stands on the origin.</summary>
    public static (float X, float Y)[] Arch(float radius, float legs) =>
        [(-radius, 0), .. Outlines.Arc(radius, -90, 90, 8).Select(p => (p.X, p.Y + legs)), (radius, 0)];

    /// <summary>A cupboard under a worktop, patterned all round because stations stand at any angle.</summary>
    public static Shape Cabinet(this Shape s, StationLook look, float width, float depth, float height = WorktopHeight)
    {
        Shape cabinet = s.Group();
        (float bodyWidth, float bodyDepth) = (width - 2 * Overhang, depth - 2 * Overhang);
        float bodyHeight = height - PlinthHeight - SlabHeight;
        cabinet.Box(width - Overhang, PlinthHeight, depth - Overhang, look.Frame, bevel: 0).On(0, 0, 0);
        // The body is 0.06 taller than its visible part and starts 0.03 lower, so both ends sink
        // into the plinth and the slab and no seam shows. At the default height 0.56 is visible,
        // from 0.1 to 0.66.
        cabinet.Box(bodyWidth, bodyHeight + 0.06f, bodyDepth, look.Main).On(0, PlinthHeight - 0.03f, 0);
        cabinet.Box(width, SlabHeight, depth, look.Top).On(0, height - SlabHeight, 0);

        Shape sides = cabinet.Group().At(0, PlinthHeight + bodyHeight / 2, 0);
        sides.Pattern(look, bodyWidth - 0.1f, bodyHeight).At(0, 0, bodyDepth / 2 + Film).Around(2);
        sides.Pattern(look, bodyDepth - 0.1f, bodyHeight).Turn(0, 90, 0).At(bodyWidth / 2 + Film, 0, 0).Around(2);

        if (look.Grade > 0)
            cabinet.Quad(width - 0.2f, depth - 0.2f, Color.Lerp(look.Top, look.Main, 0.22f)).At(0, height + 0.002f, 0);
        if (look.Grade > 1)
        {
            // A band 0.015 proud of the slab on every side, level with the slab's underside and
            // 0.04 tall.
            cabinet
                .Box(width + 0.03f, 0.04f, depth + 0.03f, look.Frame, bevel: 0)
                .At(0, height - SlabHeight + 0.02f, 0);
            cabinet
                .Cylinder(0.075f, bodyHeight, look.Frame, sides: 6)
                .On(bodyWidth / 2, PlinthHeight, bodyDepth / 2)
                .MirrorX()
                .MirrorZ();
        }
        return cabinet;
    }

    /// <summary>The look's pattern over an upright rectangle that faces +Z.</summary>
    public static Shape Pattern(this Shape s, StationLook look, float width, float height)
    {
        // Fits a whole number of cells, then stretches the pitch to fill the width exactly.
        // Stripes over 3.36 give 3.36 / 0.34 = 9.9, so 10 cells of 0.336. The minimum of one keeps
        // a narrow face from dividing by zero.
        int count = Math.Max(1, (int)MathF.Round(width / PitchOf(look.Motif)));
        float pitch = width / count;
        Shape pattern = s.Group();
        Shape cell = pattern.Group().At((pitch - width) / 2, 0, 0).Repeat(count, pitch, 0, 0);
        float radius = MathF.Min(pitch, height) * 0.36f;
        // A motif without a case here leaves the face bare, although PitchOf still gives it a
        // width.
        switch (look.Motif)
        {
            case Motif.Planks:
                cell.Decal(Outlines.Rectangle(pitch - 0.05f, height - 0.1f), look.Trim);
                break;
            case Motif.Stripes:
                cell.Decal(Outlines.Rectangle(pitch / 2, height), look.Trim);
                break;
            case Motif.Checks:
                // Two half-pitch squares set corner to corner, so that neighbouring cells join
                // into a checkerboard two rows high.
                cell.Decal(Outlines.Rectangle(pitch / 2, pitch / 2), look.Trim)
                    .At(-pitch / 4, -pitch / 4 - 0.04f, 0)
                    .Repeat(2, pitch / 2, pitch / 2, 0);
                break;
            case Motif.Dots:
                cell.Decal(Outlines.Circle(radius * 0.75f, 8), look.Trim).At(0, -0.03f, 0);
                break;
            case Motif.Panels:
                cell.Decal(Outlines.Rectangle(pitch - 0.14f, height - 0.16f), look.Trim);
                cell.Decal(Outlines.Rectangle(pitch - 0.23f, height - 0.25f), look.Frame).At(0, 0, Film);
                break;
            case Motif.Diamonds:
                // A circle of four sides is a diamond as tall as it is wide. It is squashed only
                // when the pitch exceeds 0.8 of the height, which keeps it within the face.
                cell.Decal(Outlines.Circle(pitch / 2, 4), look.Trim).Scale(1, MathF.Min(1, height * 0.8f / pitch), 1);
                break;
            case Motif.Stars:
                cell.Decal(Outlines.Star(radius, radius / 2), look.Trim).At(0, -0.03f, 0).Glow(0.4f);
                break;
        }
        return pattern;
    }

    /// <summary>A striped, gabled canopy whose eaves are level with the origin.</summary>
    public static Shape Canopy(this Shape s, Color main, Color stripe, float width, float depth)
    {
        // The count is odd, so both outer strips take the main colour. A width of 2 gives 3 * 2 +
        // 1 = 7 strips.
        int count = (int)(width / 0.6f) * 2 + 1;
        float pitch = width / count;
        Shape canopy = s.Group();
        for (int index = 0; index < count; index++)
        {
            Color color = index % 2 == 0 ? main : stripe;
            Shape strip = canopy.Group().At((index - (count - 1) / 2f) * pitch, 0, 0);
            strip.Box(pitch, depth * 0.3f, depth, color, bevel: 0).Taper(1, 0.15f).On(0, 0, 0);
            // The lower half of a disc hangs below the eaves as a scallop, at front and back.
            strip.Decal(Outlines.Arc(pitch / 2, 90, 270, 4), color).At(0, 0, depth / 2).MirrorZ();
        }
        return canopy;
    }

    /// <summary>A till whose keys face -Z.</summary>
    public static Shape Till(this Shape s, StationLook look)
    {
        Shape till = s.Group();
        // Grade 0 is tested first, so a special look of that grade still gets the teal till.
        Color body =
            look.Grade == 0 ? Teal
            : look.IsSpecial ? Gold
            : Slate;
        till.Box(0.6f, 0.13f, 0.54f, body.Darker(0.15f), bevel: 0).On(0, 0, 0);
        till.Box(0.56f, 0.26f, 0.2f, body).On(0, 0.1f, 0.15f);
        Shape keys = till.Group().At(0, 0.17f, -0.08f).Turn(-22, 0, 0);
        keys.Box(0.54f, 0.1f, 0.36f, body, bevel: 0);
        keys.Quad(0.085f, 0.07f, White).At(-0.18f, 0.056f, -0.1f).Repeat(3, 0.115f, 0, 0).Repeat(3, 0, 0, 0.1f);
        keys.Quad(0.085f, 0.27f, Orange).At(0.18f, 0.056f, 0);
        till.Box(0.44f, 0.24f, 0.08f, Charcoal, bevel: 0).On(0, 0.35f, 0.15f);
        // The group sits at the middle of the screen, so MirrorZ puts the second display on the
        // screen's other face and not across the till.
        till.Group()
            .At(0, 0.47f, 0.15f)
            .Decal(Outlines.Rectangle(0.36f, 0.16f), Lime)
            .At(0, 0, 0.046f)
            .Glow()
            .MirrorZ();
        return till;
    }

    /// <summary>A low stand at the front of a machine, on which its stock is piled.</summary>
    public static Shape Stand(this Shape s, StationLook look, float width, float depth, float height)
    {
        Shape stand = s.Group();
        stand
            .Box(0.11f, height - 0.1f, 0.11f, look.Frame, bevel: 0)
            .On(width / 2 - 0.12f, 0, depth / 2 - 0.12f)
            .MirrorX()
            .MirrorZ();
        stand.Box(width - 0.2f, 0.05f, depth - 0.2f, look.Frame, bevel: 0).On(0, 0.12f, 0);
        // The board's top is 0.005 below the given height and the quad lies exactly at it, so
        // stock placed at that height rests on the quad.
        stand.Box(width, 0.11f, depth, look.Grade == 0 ? Wood : look.Main).On(0, height - 0.115f, 0);
        stand.Quad(width - 0.14f, depth - 0.14f, look.Grade == 0 ? Cream : look.Top).At(0, height, 0);
        return stand;
    }

    private static float PitchOf(Motif motif) =>
        motif switch
        {
            Motif.Panels => 0.8f,
            Motif.Stars => 0.55f,
            Motif.Dots or Motif.Diamonds => 0.42f,
            _ => 0.34f,
        };
}
