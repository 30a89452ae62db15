namespace Hearthline.Content;

/// <summary>The shop's front door, and the barrier that stands in the doorway until it is paid.</summary>
public static class DoorModels
{
    /// <summary>The door leaf's width along the wall.</summary>
    public const float Width = 1.5f;

    public static readonly Model Door = new(s =>
    {
        s.Box(Width, 2.3f, 0.16f, Palette.White).On(0, 0, 0);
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
}
