using static Hearthline.Content.Palette;

namespace Hearthline.Content;

/// <summary>What is cooked and sold. Hundreds are on screen at once, so every triangle counts.</summary>
public static class FoodModels
{
    public const float PizzaWidth = 0.66f;
    public const float PizzaHeight = 0.11f;
    public const float CupWidth = 0.34f;
    public const float CupHeight = 0.36f;

    public static readonly Model Pizza = new(s =>
    {
        // The crust flares upwards, so that a stack shows a line between each two pizzas.
        s.Lathe([(0.285f, 0), (PizzaWidth / 2, 0.06f), (0.295f, 0.095f)], Crust, sides: 12)
            .FadeTo(Crust.Darker(0.14f));
        s.Disc(0.275f, Tomato, 10).At(0, 0.099f, 0);
        s.Flat(Outlines.Star(0.258f, 0.228f, 5), Cheese).At(0, 0.102f, 0).Glow(0.1f);
        s.Disc(0.058f, Tomato, 6).At(0, 0.105f, 0.145f).Around(4);
        s.Group().Turn(0, 45, 0).Quad(0.04f, 0.075f, DarkLeaf).At(0, 0.105f, 0.15f).Turn(0, 40, 0).Around(4);
        s.Disc(0.035f, Chocolate, 4).At(0, 0.105f, 0);
    });

    public static readonly Model Cola = new(s =>
    {
        s.Cone(0.115f, 0.31f, Red, topRadius: 0.155f, sides: 8).On(0, 0, 0);
        s.Cone(0.133f, 0.09f, White, topRadius: 0.145f, sides: 8).On(0, 0.11f, 0);
        s.Cone(CupWidth / 2, 0.05f, White, topRadius: 0.145f, sides: 8).On(0, 0.31f, 0);
        s.Disc(0.11f, Chocolate, 8).At(0, CupHeight + 0.003f, 0);
        s.Box(0.035f, 0.2f, 0.035f, Yellow, bevel: 0).At(0.03f, 0.44f, 0).Turn(0, 0, -14);
    });
}
