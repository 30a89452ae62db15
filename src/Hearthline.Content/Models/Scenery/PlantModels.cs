/*
 * Builds plants out of simple solids: trunks, crowns, blossoms, boxes and pots, added to the shape
 * that the caller passes in. SceneryCatalog hands these methods out by name and supplies the
 * colour, which is the leaf, petal or pot colour. Crowns and flower heads come from Foliage and
 * Blossom, which return an unplaced shape at the origin so that the caller can chain scale,
 * position and repeats onto it. Heights count from the ground at y = 0, and several bases start a
 * little below it so that no gap shows.
 */
namespace Hearthline.Content;

/// <summary>Everything that grows.</summary>
internal static class PlantModels
{
    public static void Tree(Shape s, Color leaves)
    {
        s.Cone(0.24f, 1.6f, Palette.DarkWood, 0.14f, 6).On(0, -0.06f, 0);
        // The main crown spans 2.15 ± 1.05, so its underside at 1.10 hides the trunk's top at
        // 1.54. Raising the crown or shortening the trunk must keep that overlap.
        Foliage(s, 1.05f, leaves, 12).At(0, 2.15f, 0);
        Foliage(s, 0.66f, leaves, 8).At(-0.72f, 1.7f, 0.25f);
        Foliage(s, 0.7f, leaves, 8).At(0.35f, 1.7f, -0.68f);
    }

    public static void Pine(Shape s, Color needles)
    {
        s.Cone(0.2f, 0.8f, Palette.DarkWood, 0.16f, 6).On(0, -0.06f, 0);
        for (int tier = 0; tier < 3; tier++)
        {
            // Radii shrink 1.1, 0.83, 0.56 while bases rise 0.6, 1.3, 2.0. A tier is 1.3 tall but
            // the step is 0.7, so neighbours overlap by 0.6 and the tree ends at 3.3.
            s.Cone(1.1f - tier * 0.27f, 1.3f, needles.Lighter(0.18f), 0.04f, 10)
                .FadeTo(needles)
                .On(0, 0.6f + tier * 0.7f, 0);
        }
    }

    public static void Bush(Shape s, Color leaves)
    {
        Foliage(s, 0.55f, leaves, 8).At(0, 0.28f, 0);
        Foliage(s, 0.38f, leaves, 6).At(0.52f, 0.16f, -0.2f);
    }

    public static void Flowers(Shape s, Color petals)
    {
        foreach ((float x, float z) in new[] { (-0.35f, 0.1f), (0.1f, -0.3f), (0.3f, 0.3f) })
        {
            // The stem runs from -0.06 to 0.2, which is the height at which the blossom is set.
            s.Cone(0.14f, 0.26f, Palette.Leaf, sides: 4).On(x, -0.06f, z);
            Blossom(s, petals).At(x, 0.2f, z);
        }
    }

    public static void FlowerBox(Shape s, Color petals)
    {
        s.Box(1.5f, 0.34f, 0.45f, Palette.Wood).FadeTo(Palette.DarkWood).On(0, -0.04f, 0);
        // Clumps stand at x = -0.46, 0 and 0.46. The two blossom rows below use the same 0.46 step
        // from other starting points, so the colours alternate along the box.
        Foliage(s, 0.26f, Palette.Leaf, 6).Scale(1.15f, 0.8f, 0.9f).At(-0.46f, 0.36f, 0).Repeat(3, 0.46f, 0, 0);
        Blossom(s, petals).At(-0.54f, 0.58f, 0.03f).Repeat(3, 0.46f, 0, 0);
        Blossom(s, petals.Lighter(0.45f)).At(-0.34f, 0.54f, -0.1f).Repeat(3, 0.46f, 0, 0);
    }

    /// <summary>A round bed for the middle of a street, with room for a fountain.</summary>
    public static void FlowerIsland(Shape s, Color petals)
    {
        s.Cylinder(1.75f, 0.2f, Palette.White.Darker(0.04f), 0.04f, 24);
        // The kerb is centred on y = 0 and 0.2 high, so its top is at 0.1; the grass lies 0.005
        // above to stay visible.
        s.Disc(1.55f, Palette.Grass, 24).At(0, 0.105f, 0);
        Blossom(s, petals).At(0, 0.2f, 1.36f).Around(9);
        // This ring has the same radius as the one before (√(0.47² + 1.28²) ≈ 1.36) but starts
        // about 20 degrees round, half of the 40 degree step, so white falls between the coloured
        // blossoms.
        Blossom(s, Palette.White).At(0.47f, 0.2f, 1.28f).Around(9);
        // Squashed to 0.7, the clumps top out near 0.39, below the lower water level of 0.5 in
        // ShowpieceModels.Fountain, so a fountain on the same spot covers them.
        Foliage(s, 0.42f, Palette.Leaf, 8).Scale(1, 0.7f, 1).At(0, 0.1f, 0.4f).Around(3);
    }

    public static void PottedPlant(Shape s, Color pot)
    {
        s.Lathe([(0.18f, 0), (0.25f, 0.34f), (0.29f, 0.34f), (0.29f, 0.44f), (0.22f, 0.44f)], pot, 10);
        // Closes the pot's mouth: same radius as the inner end of the rim, 0.005 above it.
        s.Disc(0.22f, Palette.Soil, 8).At(0, 0.445f, 0);
        // The outer leaves lean out by 40 degrees and the inner three by only 14, which makes the
        // inner ones stand taller.
        s.Sphere(0.3f, Palette.Leaf, 6)
            .FadeTo(Palette.DarkLeaf)
            .Scale(0.5f, 1.15f, 0.2f)
            .Turn(40, 0, 0)
            .At(0, 0.68f, 0.22f)
            .Around(5);
        s.Sphere(0.3f, Palette.Lime, 6)
            .FadeTo(Palette.Leaf)
            .Scale(0.45f, 1.3f, 0.2f)
            .Turn(14, 0, 0)
            .At(0, 0.84f, 0.09f)
            .Around(3);
    }

    private static Shape Foliage(Shape s, float radius, Color color, int sides) =>
        s.Sphere(radius, Color.Lerp(color, Palette.Lamp, 0.25f), sides).FadeTo(color.Darker(0.16f));

    private static Shape Blossom(Shape s, Color petals)
    {
        // The tilt sits on the group, so petals and centre lean together and the caller's own
        // placement leaves the tilt alone.
        Shape blossom = s.Group().Turn(-14, 0, 14);
        blossom.Disc(0.12f, petals, 6);
        blossom.Disc(0.045f, Palette.Gold, 5).At(0, 0.01f, 0);
        return blossom;
    }
}
