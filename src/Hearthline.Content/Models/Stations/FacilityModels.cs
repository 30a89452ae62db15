/*
 * Builds the fixed models that have no look or grade to choose from, so each is a plain static
 * field made by one delegate. The drink station borrows its cupboard from Joinery and its depth
 * from the counters, then sets its dispensers at the shared worktop height. Flat print and paint
 * are stacked a few thousandths apart so that overlapping faces have a clear order.
 */
using static Hearthline.Content.Palette;

namespace Hearthline.Content;

/// <summary>The bin, the drink station and the car park.</summary>
public static class FacilityModels
{
    public const float BinHeight = 0.95f;
    public const float DrinksWidth = 2.4f;
    public const float TapX = 0.6f;
    public const float BayWidth = 2.7f;
    public const float BayLength = 4.2f;

    public static readonly Model Bin = new(s =>
    {
        s.Cone(0.33f, BinHeight - 0.1f, Green, topRadius: 0.41f, sides: 12).On(0, 0, 0).FadeTo(DarkLeaf);
        s.Cylinder(0.36f, 0.08f, Slate, sides: 12).On(0, 0, 0);
        s.Torus(0.39f, 0.07f, Mint, sides: 12).At(0, BinHeight - 0.08f, 0);
        s.Disc(0.36f, Charcoal, 12).At(0, BinHeight - 0.09f, 0);
        s.Sphere(0.11f, White, 5).At(0.1f, BinHeight - 0.08f, 0.14f);
        s.Cone(0.07f, 0.22f, Red, topRadius: 0.095f, sides: 6).At(-0.12f, BinHeight - 0.07f, 0.06f).Turn(20, 0, 35);
        // The wall widens from 0.33 to 0.41 over 0.85, a lean of about 5.4 degrees, and its radius
        // at 0.45 up is about 0.372. The tilt and the 0.381 follow from that, so reshape the cone
        // and both must change.
        Shape badge = s.Group().At(0, 0.45f, 0.381f).Turn(5.4f, 0, 0).Around(4);
        badge.Decal([(-0.1f, 0.08f), (0.1f, 0.08f), (0.075f, -0.15f), (-0.075f, -0.15f)], White);
        badge.Decal(Outlines.Rectangle(0.25f, 0.04f), White).At(0, 0.125f, 0);
        badge.Decal(Outlines.Rectangle(0.08f, 0.04f), White).At(0, 0.16f, 0);
    });

    /// <summary>Two dispensers, which are used from the front.</summary>
    public static readonly Model DrinkStation = new(s =>
    {
        const float top = Joinery.WorktopHeight;
        s.Cabinet(
            StationLook.Seaside with
            {
                Main = Blue,
                Top = White,
                Frame = Navy,
            },
            DrinksWidth,
            CounterModels.Depth
        );
        foreach ((float x, Color juice) in new[] { (-TapX, Orange), (TapX, Lime) })
        {
            Shape dispenser = s.Group().At(x, top, 0.2f);
            dispenser.Box(0.74f, 0.3f, 0.66f, Steel).On(0, 0, 0);
            // Parts stack without gaps: base to 0.3, juice to 0.8, glass to 0.94, where the lid's
            // outline begins.
            dispenser.Cylinder(0.31f, 0.5f, juice.Lighter(0.25f), sides: 12).On(0, 0.3f, 0).FadeTo(juice).Glow(0.4f);
            dispenser.Cylinder(0.31f, 0.14f, Glass, sides: 12).On(0, 0.8f, 0);
            dispenser.Lathe([(0.35f, 0.94f), (0.33f, 1.02f), (0.07f, 1.08f), (0.07f, 1.16f)], Accent, 12);
            dispenser.Tube([(0, 0.4f, -0.28f), (0, 0.4f, -0.43f), (0, 0.3f, -0.45f)], 0.045f, Slate, 5);
        }
    });

    /// <summary>The paint of one bay, which cars enter from -Z.</summary>
    public static readonly Model Bay = new(s =>
    {
        s.Quad(BayWidth, BayLength, Color.Lerp(Road, Blue, 0.35f)).At(0, 0.02f, 0);
        // The line is centred on the bay's edge, half of it outside, so bays set BayWidth apart
        // share one line.
        s.Quad(0.12f, BayLength, White).At(BayWidth / 2, 0.026f, 0).MirrorX();
        Shape letter = s.Group().At(-0.2f, 0.026f, 0);
        letter.Quad(0.24f, 1.3f, White).At(-0.1f, 0, 0);
        letter.Flat(Outlines.Arc(0.42f, 0, 180, 8), White).Scale(1.4f, 1, 1).At(0, 0, 0.23f);
        // The hole in the letter is road paint laid 0.006 above the white, so its colour must
        // match the bay's own.
        letter
            .Flat(Outlines.Arc(0.19f, 0, 180, 6), Color.Lerp(Road, Blue, 0.35f))
            .Scale(1.6f, 1, 1)
            .At(0.02f, 0.006f, 0.23f);
    });

    public static readonly Model ParkingMeter = new(s =>
    {
        s.Cone(0.12f, 0.85f, Slate, topRadius: 0.05f, sides: 6).On(0, 0, 0);
        s.Extrude(Joinery.Arch(0.2f, 0.3f), 0.24f, Yellow, bevel: 0.03f).At(0, 0.8f, 0);
        s.Decal(Outlines.Arc(0.14f, -90, 90), Sky).At(0, 1.08f, 0.126f).Glow(0.6f).MirrorZ();
        s.Decal(Outlines.Rectangle(0.12f, 0.04f), Charcoal).At(0, 0.95f, 0.126f).MirrorZ();
    });
}
