using static Hearthline.Content.BeachColours;
using static Hearthline.Content.Palette;

namespace Hearthline.Content;

/// <summary>
/// The beach stand's ice cream and its take-away tub. Hundreds stand on counters and in hands, so each is a few hundred
/// triangles.
/// </summary>
public static class BeachFoodModels
{
    public const float ConeWidth = 0.3f;
    public const float ConeHeight = 0.44f;
    public const float TubWidth = 0.42f;
    public const float TubHeight = 0.3f;

    /// <summary>A waffle cone with a strawberry scoop on a mint one, sprinkles on top.</summary>
    public static readonly Model IceCream = new(s =>
    {
        s.Cone(0.03f, 0.26f, Wafer, topRadius: 0.12f, sides: 10).On(0, 0, 0).FadeTo(Wafer.Darker(0.15f));
        s.Cylinder(0.13f, 0.03f, Wafer.Lighter(0.1f), sides: 10).On(0, 0.25f, 0);
        s.Sphere(0.13f, SeaMint, 10).Scale(1, 0.85f, 1).At(0, 0.31f, 0);
        s.Sphere(0.115f, Strawberry, 10).Scale(1, 0.9f, 1).At(0.01f, 0.4f, 0.01f);
        s.Box(0.03f, 0.012f, 0.012f, Sprinkle, bevel: 0).At(0.05f, 0.49f, 0).Around(5);
        s.Box(0.025f, 0.012f, 0.012f, Lemon, bevel: 0).At(0.03f, 0.5f, 0.03f).Around(3);
    });

    /// <summary>A pastel paper tub with its lid on, a striped band and a scoop drawn on the side.</summary>
    public static readonly Model Tub = new(s =>
    {
        s.Lathe([(0.15f, 0), (0.2f, 0.22f), (0.21f, 0.24f)], PastelPink, sides: 14).FadeTo(PastelPink.Darker(0.1f));
        s.Cylinder(0.203f, 0.05f, White, sides: 14).On(0, 0.12f, 0);
        s.Cylinder(0.225f, 0.04f, SeaMint, sides: 14).On(0, 0.24f, 0);
        s.Dome(0.12f, SkyBlue, 10).Scale(1, 0.3f, 1).At(0, 0.28f, 0);
        s.Front(0, 0.08f, -0.18f).Turn(-12, 0, 0).Decal(Outlines.Circle(0.05f, 10), Strawberry);
    });
}
