using static Hearthline.Content.Palette;

namespace Hearthline.Content;

/// <summary>What food leaves the restaurant in.</summary>
public static class PackageModels
{
    // Small and flat like a real one: a drive-through window stacks its boxes straight up, fifty high when full.
    public const float BoxWidth = 0.6f;
    public const float BoxHeight = 0.15f;

    /// <summary>The open box on the packaging table is wide enough for a whole pizza; it shuts into the box.</summary>
    public const float OpenWidth = 0.74f;
    public const float BagWidth = 0.36f;
    public const float BagHeight = 0.46f;

    private const float LidHeight = 0.05f;
    private const float WallHeight = BoxHeight - LidHeight;
    private const float WallThickness = 0.03f;

    /// <summary>The lid of a box, whose origin is its hinge on the +Z side.</summary>
    public static readonly Model Lid = new(s =>
    {
        Shape lid = s.Group().At(0, 0, -BoxWidth / 2);
        lid.Box(BoxWidth, LidHeight - 0.012f, BoxWidth, White, bevel: 0).On(0, 0, 0);
        Shape print = lid.Group().At(0, LidHeight - 0.009f, 0);
        print.Disc(0.21f, Red, 12);
        print.Flat([(-0.105f, 0.08f), (0.105f, 0.08f), (0, -0.155f)], Cheese).At(0, 0.003f, 0);
        print.Quad(0.235f, 0.05f, Crust).At(0, 0.005f, 0.1f);
        print.Disc(0.035f, Red, 5).At(0, 0.005f, 0.01f);
        print.Flat([(0.3f, 0.3f), (0.16f, 0.3f), (0.3f, 0.16f)], Green).Around(4);
    });

    public static readonly Model OpenBox = new(s =>
    {
        s.Quad(OpenWidth - WallThickness, OpenWidth - WallThickness, Cardboard).At(0, 0.01f, 0);
        s.Box(OpenWidth - WallThickness, WallHeight, WallThickness, Red, bevel: 0)
            .On(0, 0, OpenWidth / 2 - WallThickness)
            .Around(4);
    });

    /// <summary>A plain open carton of brown card, for a package that has no open look of its own.</summary>
    public static readonly Model Carton = new(s =>
    {
        s.Quad(OpenWidth - WallThickness, OpenWidth - WallThickness, Cardboard).At(0, 0.01f, 0);
        s.Box(OpenWidth - WallThickness, WallHeight, WallThickness, Cardboard.Darker(0.12f), bevel: 0)
            .On(0, 0, OpenWidth / 2 - WallThickness)
            .Around(4);
    });

    public static readonly Model Box = new(s =>
    {
        s.Box(BoxWidth - WallThickness, WallHeight, BoxWidth - WallThickness, Red, bevel: 0).On(0, 0, 0);
        s.Include(Lid).At(Hinge);
        s.Decal(Outlines.Rectangle(0.16f, 0.06f), White).At(0, WallHeight - 0.04f, BoxWidth / 2).Around(4);
    });

    public static readonly Model Bag = new(s =>
    {
        s.Box(BagWidth, 0.38f, 0.28f, Cardboard, bevel: 0).On(0, 0, 0).FadeTo(Wood);
        s.Box(BagWidth, 0.08f, 0.28f, LightWood, bevel: 0).On(0, 0.38f, 0).Taper(1, 0.2f);
        s.Box(BagWidth + 0.02f, 0.06f, 0.08f, Red, bevel: 0).At(0, BagHeight, 0);
        s.Decal(Outlines.Circle(0.115f, 10), Red).At(0, 0.2f, 0.143f).MirrorZ();
        s.Decal(Outlines.Star(0.085f, 0.04f), Cream).At(0, 0.2f, 0.147f).MirrorZ();
    });

    public static Vector3 Hinge => new(0, WallHeight, BoxWidth / 2);
}
