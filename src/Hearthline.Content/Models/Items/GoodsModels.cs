using static Hearthline.Content.Palette;

namespace Hearthline.Content;

/// <summary>The souvenirs of a goods table.</summary>
public static class GoodsModels
{
    /// <summary>A wrapped box under a yellow ribbon and bow.</summary>
    public static readonly Model Present = new(s =>
    {
        s.Box(0.34f, 0.26f, 0.34f, Teal, bevel: 0).On(0, 0, 0);
        s.Box(0.38f, 0.07f, 0.38f, Mint, bevel: 0).On(0, 0.24f, 0);
        s.Box(0.08f, 0.32f, 0.39f, Yellow, bevel: 0).On(0, 0, 0).Around(4);
        s.Cone(0.08f, 0.15f, Yellow, sides: 4).At(0.07f, 0.38f, 0).Turn(0, 0, 115).MirrorX();
    });

    /// <summary>A sitting teddy with a cream belly and snout, round ears and a red bow.</summary>
    public static readonly Model Bear = new(s =>
    {
        s.Sphere(0.16f, Wood, 8).On(0, 0, 0);
        s.Sphere(0.1f, Cream, 7).Scale(1f, 1.1f, 0.5f).At(0, 0.15f, -0.11f);
        s.Sphere(0.065f, Wood, 6).Scale(1f, 1.4f, 1f).At(0.15f, 0.2f, -0.05f).MirrorX();
        s.Sphere(0.07f, Brown, 5).At(0.12f, 0.07f, -0.12f).MirrorX();
        s.Sphere(0.045f, Tan, 5).Scale(1f, 1f, 0.4f).At(0.12f, 0.07f, -0.18f).MirrorX();
        s.Sphere(0.15f, Wood, 8).At(0, 0.38f, 0);
        s.Sphere(0.06f, Brown, 5).At(0.11f, 0.5f, 0).MirrorX();
        s.Sphere(0.04f, Tan, 5).Scale(1f, 1f, 0.4f).At(0.11f, 0.5f, -0.045f).MirrorX();
        s.Sphere(0.06f, Cream, 6).At(0, 0.35f, -0.12f);
        s.Sphere(0.024f, Ink, 5).At(0, 0.37f, -0.178f);
        s.Sphere(0.02f, Ink, 4).At(0.055f, 0.43f, -0.125f).MirrorX();
        s.Cone(0.045f, 0.08f, Red, sides: 4).Turn(0, 0, 90).At(0.04f, 0.255f, -0.13f).MirrorX();
        s.Sphere(0.025f, Red, 4).At(0, 0.255f, -0.14f);
    });

    /// <summary>A blue mug with a white band and a red heart on the side that faces the shopper.</summary>
    public static readonly Model Mug = new(s =>
    {
        s.Cylinder(0.16f, 0.3f, Blue, sides: 10).On(0, 0, 0);
        s.Cylinder(0.163f, 0.1f, White, sides: 10).On(0, 0.1f, 0);
        s.Disc(0.125f, Navy, 10).At(0, 0.303f, 0);
        s.Torus(0.09f, 0.028f, White, degrees: 200, sides: 8, tubeSides: 4).Turn(0, 0, 90).At(0, 0.15f, 0.16f);
        Shape heart = s.Front(0, 0.15f, -0.166f);
        heart.Decal(Outlines.Circle(0.03f, 8), Red).At(0.026f, 0.015f, 0).MirrorX();
        heart.Decal(Outlines.Rectangle(0.052f, 0.052f), Red).Turn(0, 0, 45).At(0, -0.008f, 0);
    });

    /// <summary>A cap with a peak, a band round its crown and a star on its front.</summary>
    public static readonly Model Cap = new(s =>
    {
        s.Dome(0.19f, Red, 10).At(0, 0.03f, 0);
        s.Cylinder(0.192f, 0.045f, White, sides: 10).On(0, 0.01f, 0);
        s.Cylinder(0.17f, 0.03f, White, sides: 10).Scale(1f, 1f, 0.75f).On(0, 0.01f, -0.17f);
        s.Front(0, 0.13f, -0.165f).Turn(28, 0, 0).Decal(Outlines.Star(0.055f, 0.024f), Yellow);
        s.Sphere(0.03f, White, 4).At(0, 0.23f, 0);
    });

    /// <summary>A folded shirt, sleeves tucked in, with its collar and a star.</summary>
    public static readonly Model Shirt = new(s =>
    {
        s.Box(0.36f, 0.1f, 0.42f, Yellow).On(0, 0, 0);
        s.Box(0.15f, 0.08f, 0.15f, Yellow.Darker(0.08f), bevel: 0.02f).On(0.2f, 0, 0.11f).Turn(0, 25, 0).MirrorX();
        s.Flat(Outlines.Arc(0.08f, 90, 270, 6), Orange).At(0, 0.104f, 0.21f);
        s.Flat(Outlines.Arc(0.055f, 90, 270, 6), Yellow).At(0, 0.106f, 0.21f);
        s.Flat(Outlines.Star(0.1f, 0.045f), Red).At(0, 0.104f, -0.03f);
    });

    public static readonly Model Balloon = new(s =>
    {
        s.Box(0.12f, 0.08f, 0.12f, Yellow, bevel: 0).On(0, 0, 0);
        s.Box(0.015f, 0.35f, 0.015f, White, bevel: 0).On(0, 0.08f, 0);
        s.Sphere(0.19f, Jewel, 9).Scale(1, 1.15f, 1).On(0, 0.4f, 0);
    });

    public static IReadOnlyList<Model> All { get; } = [Present, Bear, Mug, Cap, Shirt, Balloon];
}
