using static Hearthline.Content.Palette;
using static Hearthline.Content.RoadsideColours;

namespace Hearthline.Content;

/// <summary>The diner's burger and fries. Hundreds stand on counters and in hands, so each is a few hundred triangles.</summary>
public static class RoadsideFoodModels
{
    public const float BurgerWidth = 0.42f;
    public const float BurgerHeight = 0.3f;
    public const float FriesWidth = 0.34f;
    public const float FriesHeight = 0.4f;

    public static readonly Model Burger = new(s =>
    {
        s.Lathe([(0.17f, 0), (0.2f, 0.03f), (0.2f, 0.065f), (0.17f, 0.075f)], Bun, sides: 12).FadeTo(Bun.Darker(0.12f));
        s.Cylinder(0.212f, 0.06f, Patty, sides: 12).On(0, 0.072f, 0);
        // A square slice of cheese whose corners hang over the round patty.
        s.Quad(0.33f, 0.33f, Cheese).Turn(0, 45, 0).At(0, 0.134f, 0).Glow(0.1f);
        s.Flat(Outlines.Star(0.225f, 0.19f, 9), Lettuce).At(0, 0.137f, 0);
        s.Cylinder(0.17f, 0.024f, Tomato, sides: 10).On(0, 0.138f, 0);
        s.Dome(0.2f, BunTop, 12).Scale(1, 0.65f, 1).At(0, 0.162f, 0).FadeTo(Bun);
        s.Disc(0.018f, Sesame, 4).At(0.11f, 0.272f, 0).Around(5);
        s.Disc(0.018f, Sesame, 4).At(0, 0.292f, 0.03f);
    });

    /// <summary>The fries' sticks: where each stands in the carton's mouth, how far it leans and how high it rises.</summary>
    private static readonly (float X, float Z, float Lean, float Rise)[] Sticks =
    [
        (-0.12f, -0.02f, -16, 0.08f),
        (-0.08f, 0.03f, -9, 0.12f),
        (-0.05f, -0.04f, -6, 0.14f),
        (-0.01f, 0.02f, -2, 0.15f),
        (0.02f, -0.03f, 3, 0.13f),
        (0.05f, 0.04f, 7, 0.14f),
        (0.09f, -0.01f, 11, 0.11f),
        (0.12f, 0.03f, 16, 0.08f),
    ];

    private const float CartonHeight = 0.26f;

    public static readonly Model Fries = new(s =>
    {
        s.Box(0.24f, CartonHeight, 0.13f, Cherry, bevel: 0.01f).On(0, 0, 0).Taper(1.35f, 1.4f);
        s.Quad(0.3f, 0.16f, Fry.Darker(0.12f)).At(0, CartonHeight - 0.01f, 0);
        s.Front(0, 0.13f, -0.083f).Turn(-6, 0, 0).Decal(Outlines.Circle(0.055f, 8), White);
        s.Front(0, 0.13f, -0.085f).Turn(-6, 0, 0).Decal(Outlines.Star(0.042f, 0.02f), Mustard);
        foreach ((float x, float z, float lean, float rise) in Sticks)
            s.Box(0.032f, 0.2f, 0.032f, Fry, bevel: 0).At(x, CartonHeight + rise - 0.1f, z).Turn(0, 0, -lean);
    });
}
