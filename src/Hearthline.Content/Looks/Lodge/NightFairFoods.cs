using static Hearthline.Content.FairPalette;
using static Hearthline.Content.Palette;

namespace Hearthline.Content;

/// <summary>What the night fair sells: glazed wings in a paper boat, a cup of fruit punch and a folded quesadilla.</summary>
public static class NightFairFoods
{
    public const float BoatWidth = 0.5f;
    public const float BoatHeight = 0.2f;
    public const float QuesadillaWidth = 0.6f;
    public const float QuesadillaHeight = 0.1f;
    public const float BasketWidth = 0.5f;
    public const float BasketDepth = 0.4f;
    public const float BasketHeight = 0.23f;

    public static readonly Model Wings = new(s =>
    {
        // A red-and-white paper boat, so that a stack shows a stripe between each two.
        s.Box(BoatWidth, 0.1f, 0.34f, White, bevel: 0.02f).Taper(1.15f, 1.15f).On(0, 0, 0);
        s.Box(BoatWidth + 0.02f, 0.035f, 0.36f, Candy, bevel: 0).On(0, 0.07f, 0);
        Shape wing = s.Group().At(0, 0.12f, 0);
        wing.Capsule(0.06f, 0.2f, Glaze, 6).Turn(0, 0, 90).At(-0.1f, 0, -0.05f).FadeTo(Glaze.Darker(0.2f));
        wing.Capsule(0.06f, 0.2f, Glaze, 6).Turn(0, 30, 90).At(0.1f, 0.01f, 0.05f).FadeTo(Glaze.Darker(0.2f));
        wing.Capsule(0.055f, 0.18f, Glaze.Lighter(0.1f), 6).Turn(0, -25, 90).At(0, 0.05f, 0).Glow(0.1f);
        wing.Sphere(0.03f, Lettuce, 4).At(0.16f, 0.04f, -0.1f);
    });

    public static readonly Model Punch = new(s =>
    {
        s.Cone(0.115f, 0.31f, FairPalette.Punch, topRadius: 0.155f, sides: 8).On(0, 0, 0).FadeTo(Candy).Glow(0.15f);
        s.Cone(0.133f, 0.07f, Blush, topRadius: 0.142f, sides: 8).On(0, 0.13f, 0);
        s.Disc(0.14f, Candy.Lighter(0.2f), 8).At(0, FoodModels.CupHeight - 0.045f, 0);
        s.Cylinder(0.07f, 0.025f, Orange, sides: 8).Turn(90, 0, 0).At(0.1f, 0.34f, 0);
        s.Box(0.03f, 0.24f, 0.03f, Lantern, bevel: 0).At(-0.04f, 0.42f, 0).Turn(0, 0, 16);
    });

    public static readonly Model Quesadilla = new(s =>
    {
        // Two half-moon wedges on a small board, their cut edges showing the filling.
        s.Cylinder(QuesadillaWidth / 2, 0.03f, LightWood, sides: 10).On(0, 0, 0);
        Shape wedge = s.Group().At(0, 0.03f, 0);
        wedge.Cylinder(0.26f, 0.06f, Tortilla, sides: 10).On(0, 0, 0).FadeTo(Toast);
        wedge.Box(0.5f, 0.025f, 0.02f, Cheese, bevel: 0).On(0, 0.018f, 0).Glow(0.1f);
        wedge.Box(0.5f, 0.012f, 0.022f, Tomato, bevel: 0).On(0, 0.04f, 0);
        wedge.Box(0.06f, 0.005f, 0.4f, Toast.Darker(0.15f), bevel: 0).On(-0.1f, 0.06f, 0).Repeat(3, 0.1f, 0, 0);
    });

    /// <summary>
    /// The take-out basket: woven sides, a cloth over the food, a ribbon bow and a grip in each end, low and small
    /// enough that a window full of them, stacked straight up, stays a short column.
    /// </summary>
    public static readonly Model Basket = new(s =>
    {
        s.Box(BasketWidth, 0.19f, BasketDepth, Wicker, bevel: 0.03f).Taper(1.1f, 1.1f).On(0, 0, 0).FadeTo(DarkWicker);
        s.Box(BasketWidth - 0.06f, 0.012f, BasketDepth - 0.05f, DarkWicker, bevel: 0)
            .On(0, 0.06f, 0.001f)
            .Repeat(2, 0, 0.06f, 0);
        s.Box(BasketWidth + 0.04f, 0.04f, BasketDepth + 0.04f, DarkWicker, bevel: 0).On(0, 0.18f, 0);
        s.Quad(BasketWidth - 0.08f, BasketDepth - 0.06f, Blush).At(0, 0.222f, 0);
        s.Box(0.03f, 0.05f, 0.14f, DarkWicker, bevel: 0).On(BasketWidth / 2 + 0.025f, 0.1f, 0).MirrorX();
        Shape bow = s.Group().At(0, 0.17f, -BasketDepth / 2 - 0.03f);
        bow.Box(0.05f, 0.05f, 0.03f, Candy, bevel: 0);
        bow.Box(0.08f, 0.065f, 0.02f, Candy, bevel: 0).Turn(0, 0, 30).At(0.055f, 0, 0).MirrorX();
    });
}
