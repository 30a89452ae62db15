namespace Hearthline.Content;

/// <summary>The shop's front door, and the barrier that stands in the doorway until it is paid.</summary>
public static class DoorModels
{
    /// <summary>The door leaf's width along the wall.</summary>
    public const float Width = 1.5f;

    /// <summary>The door leaf's thickness.</summary>
    public const float LeafDepth = 0.16f;

    public static readonly Model Door = new(s =>
    {
        s.Box(Width, 2.3f, LeafDepth, Palette.White).On(0, 0, 0);
        s.Box(1.25f, 2.1f, 0.1f, Color.Hex(0xF2543D)).On(0, 0, -0.06f);
        s.Box(0.8f, 0.7f, 0.04f, Palette.Glass).On(0, 1.1f, -0.11f);
        s.Sphere(0.07f, Palette.Gold).At(0.45f, 1f, -0.14f);
    });

    public static readonly Model Barrier = new(s =>
    {
        foreach (float x in (float[])[-0.7f, 0.7f])
            s.Cylinder(0.08f, 1f, Palette.White).On(x, 0, 0);
        s.Box(1.6f, 0.22f, 0.08f, Color.Hex(0xF2543D)).On(0, 0.7f, 0);
        s.Box(0.4f, 0.22f, 0.09f, Palette.White).On(-0.3f, 0.7f, 0);
        s.Box(0.4f, 0.22f, 0.09f, Palette.White).On(0.4f, 0.7f, 0);
    });

    /// <summary>The opening-day ribbon across the doorway: gold posts, a red satin band and a big bow.</summary>
    public static readonly Model Ribbon = new(s =>
    {
        const float postX = 0.85f;
        const float bandY = 0.95f;
        foreach (float x in (float[])[-postX, postX])
        {
            s.Cylinder(0.16f, 0.06f, Palette.Gold, bevel: 0.02f).On(x, 0, 0);
            s.Cylinder(0.04f, 1.05f, Palette.Gold).On(x, 0, 0);
            s.Sphere(0.07f, Palette.Gold).At(x, 1.1f, 0);
        }
        s.Box(2 * postX, 0.12f, 0.02f, Palette.Red, bevel: 0.005f).At(0, bandY, 0);
        foreach (float side in (float[])[-1f, 1f])
        {
            s.Sphere(0.13f, Palette.Red)
                .Scale(1.3f, 0.8f, 0.35f)
                .Turn(0, 0, side * 20f)
                .At(side * 0.15f, bandY + 0.05f, -0.02f);
            s.Box(0.07f, 0.3f, 0.02f, Palette.Maroon, bevel: 0.005f)
                .Turn(0, 0, side * 25f)
                .At(side * 0.08f, bandY - 0.17f, -0.03f);
        }
        s.Sphere(0.06f, Palette.Maroon).At(0, bandY + 0.02f, -0.05f);
    });
}
