/*
 * Builds the decorations that stations, counters and machines set on their tops. Ornament picks a
 * private builder by the look's motif, runs it on a fresh group and returns that group, so the
 * caller's scaling and mirroring act on the whole. The builders take only the shape, so their
 * colours are the same for every look with that motif. Lantern stands apart from this choice: it
 * takes its frame colour from the look and its size from the caller.
 */
using static Hearthline.Content.Palette;

namespace Hearthline.Content;

/// <summary>The small things that set one look apart from another. Each stands on its origin and is about half a unit tall.</summary>
internal static class Ornaments
{
    /// <summary>The look's own mascot.</summary>
    public static Shape Ornament(this Shape s, StationLook look)
    {
        Shape ornament = s.Group();
        // Planks has no arm of its own and falls to Herbs, as would a motif added later.
        Action<Shape> build = look.Motif switch
        {
            Motif.Stripes => Sauces,
            Motif.Checks => Lighthouse,
            Motif.Dots => Cupcake,
            Motif.Panels => TableLamp,
            Motif.Diamonds => Flowers,
            Motif.Stars => Crown,
            _ => Herbs,
        };
        build(ornament);
        return ornament;
    }

    /// <summary>A globe lamp on a post.</summary>
    public static Shape Lantern(this Shape s, StationLook look, float height)
    {
        // The height is that of the post alone. Globe and cap add 0.37, so a lantern of 0.85
        // reaches 1.22.
        Shape lantern = s.Group();
        lantern.Cone(0.07f, height, look.Frame, topRadius: 0.035f, sides: 5).On(0, 0, 0);
        lantern.Sphere(0.15f, Lamp, 8).On(0, height - 0.03f, 0).Glow();
        lantern.Cone(0.06f, 0.12f, look.Frame, sides: 5).On(0, height + 0.25f, 0);
        return lantern;
    }

    private static void Herbs(Shape s)
    {
        s.Cone(0.1f, 0.17f, Copper, topRadius: 0.14f, sides: 7).On(0, 0, 0);
        s.Sphere(0.17f, Leaf, 6).At(0, 0.29f, 0).FadeTo(DarkLeaf);
    }

    private static void Sauces(Shape s)
    {
        (float, float)[] bottle = [(0.085f, 0), (0.085f, 0.26f), (0.035f, 0.31f), (0.012f, 0.44f)];
        s.Lathe(bottle, Tomato, 6).At(-0.09f, 0, 0.04f);
        s.Lathe(bottle, Yellow, 6).At(0.09f, 0, -0.04f);
    }

    private static void Lighthouse(Shape s)
    {
        s.Cone(0.15f, 0.34f, White, topRadius: 0.09f, sides: 6).On(0, 0, 0);
        // The tower's radius runs from about 0.131 to 0.113 behind this band, which stays some
        // 0.007 outside it.
        s.Cone(0.138f, 0.1f, Red, topRadius: 0.12f, sides: 6).On(0, 0.11f, 0);
        s.Cylinder(0.075f, 0.1f, Yellow, sides: 6).On(0, 0.34f, 0).Glow();
        s.Cone(0.13f, 0.12f, Red, sides: 6).On(0, 0.44f, 0);
    }

    private static void Cupcake(Shape s)
    {
        s.Cone(0.12f, 0.16f, Sky, topRadius: 0.18f, sides: 8).On(0, 0, 0);
        s.Lathe([(0.21f, 0.16f), (0.19f, 0.25f), (0.12f, 0.27f), (0.08f, 0.37f)], Pink, 8);
        s.Sphere(0.07f, Red, 5).At(0, 0.42f, 0);
    }

    private static void TableLamp(Shape s)
    {
        s.Lathe([(0.12f, 0), (0.03f, 0.06f), (0.03f, 0.28f)], Gold, 6);
        s.Cone(0.2f, 0.22f, Lamp, topRadius: 0.11f, sides: 8).On(0, 0.26f, 0).Glow(0.8f).FadeTo(Yellow);
    }

    private static void Flowers(Shape s)
    {
        Herbs(s);
        // The ball of leaves is centred at 0.29 with radius 0.17, so a flower at (0.43, 0.11) is
        // about 0.178 from its centre, just clear of the surface.
        s.Flat(Outlines.Star(0.1f, 0.06f), Pink).At(0, 0.43f, 0.11f).Turn(35, 0, 0).Around(3);
        s.Disc(0.035f, Yellow, 5).At(0, 0.437f, 0.114f).Turn(35, 0, 0).Around(3);
    }

    private static void Crown(Shape s)
    {
        s.Cone(0.17f, 0.14f, Gold, topRadius: 0.19f, sides: 10).On(0, 0, 0).Glow(0.3f);
        // The points start 0.04 below the band's top, so their feet are sunk in it.
        s.Cone(0.085f, 0.24f, Gold, sides: 4).Turn(14, 0, 0).On(0, 0.1f, 0.16f).Glow(0.3f).Around(5);
        s.Dome(0.15f, Red, 7).At(0, 0.14f, 0);
    }
}
