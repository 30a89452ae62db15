using static Hearthline.Content.Palette;

namespace Hearthline.Content;

/// <summary>The souvenirs of a goods table.</summary>
public static class GoodsModels
{
    public static readonly Model Present = new(s =>
    {
        s.Box(0.34f, 0.26f, 0.34f, Teal, bevel: 0).On(0, 0, 0);
        s.Box(0.38f, 0.07f, 0.38f, Mint, bevel: 0).On(0, 0.24f, 0);
        s.Box(0.08f, 0.32f, 0.39f, Yellow, bevel: 0).On(0, 0, 0).Around(4);
        s.Cone(0.08f, 0.15f, Yellow, sides: 4).At(0.07f, 0.38f, 0).Turn(0, 0, 115).MirrorX();
    });

    public static readonly Model Bear = new(s =>
    {
        s.Sphere(0.16f, Wood, 8).On(0, 0, 0);
        s.Sphere(0.15f, Wood, 8).At(0, 0.38f, 0);
        s.Sphere(0.06f, Brown, 5).At(0.11f, 0.5f, 0).MirrorX();
        s.Sphere(0.07f, Brown, 5).At(0.12f, 0.07f, -0.12f).MirrorX();
        s.Sphere(0.06f, Cream, 4).At(0, 0.36f, -0.12f);
        s.Box(0.03f, 0.03f, 0.03f, Ink, bevel: 0).At(0.055f, 0.43f, -0.12f).MirrorX();
    });

    public static readonly Model Mug = new(s =>
    {
        s.Cylinder(0.16f, 0.3f, Blue, sides: 10).On(0, 0, 0);
        s.Disc(0.125f, Navy, 10).At(0, 0.303f, 0);
        s.Torus(0.09f, 0.028f, White, degrees: 200, sides: 8, tubeSides: 4).Turn(0, 0, 90).At(0, 0.15f, 0.16f);
    });

    public static readonly Model Cap = new(s =>
    {
        s.Dome(0.19f, Red, 10).At(0, 0.03f, 0);
        s.Cylinder(0.17f, 0.03f, White, sides: 8).On(0, 0.01f, -0.15f);
        s.Sphere(0.03f, White, 4).At(0, 0.23f, 0);
    });

    public static readonly Model Shirt = new(s =>
    {
        s.Box(0.36f, 0.1f, 0.42f, Yellow).On(0, 0, 0);
        s.Box(0.16f, 0.08f, 0.16f, Orange, bevel: 0).On(0.22f, 0, 0.1f).Turn(0, 25, 0).MirrorX();
        s.Flat(Outlines.Star(0.11f, 0.05f), Red).At(0, 0.104f, 0);
    });

    public static readonly Model Balloon = new(s =>
    {
        s.Box(0.12f, 0.08f, 0.12f, Yellow, bevel: 0).On(0, 0, 0);
        s.Box(0.015f, 0.35f, 0.015f, White, bevel: 0).On(0, 0.08f, 0);
        s.Sphere(0.19f, Jewel, 9).Scale(1, 1.15f, 1).On(0, 0.4f, 0);
    });

    public static IReadOnlyList<Model> All { get; } = [Present, Bear, Mug, Cap, Shirt, Balloon];
}
