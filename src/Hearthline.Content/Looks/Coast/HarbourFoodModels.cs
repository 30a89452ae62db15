using static Hearthline.Content.HarbourColours;
using static Hearthline.Content.Palette;

namespace Hearthline.Content;

/// <summary>
/// The harbour shop's sandwich and its take-away box. Hundreds stand on counters and in hands, so each is a few
/// hundred triangles.
/// </summary>
public static class HarbourFoodModels
{
    public const float SandwichWidth = 0.44f;
    public const float SandwichHeight = 0.2f;
    public const float BoxWidth = 0.46f;
    public const float BoxHeight = 0.24f;

    /// <summary>A long roll cut open along its side, its filling showing: lettuce, ham, cheese and tomato.</summary>
    public static readonly Model Sandwich = new(s =>
    {
        s.RoundBox(0.44f, 0.07f, 0.18f, 0.035f, Loaf).On(0, 0, 0).FadeTo(Loaf.Darker(0.1f));
        s.Box(0.42f, 0.025f, 0.2f, Lettuce, bevel: 0.01f).On(0, 0.06f, 0);
        s.Box(0.4f, 0.03f, 0.17f, Ham, bevel: 0.01f).On(0, 0.08f, 0);
        s.Box(0.38f, 0.015f, 0.19f, Cheese, bevel: 0).On(0, 0.105f, 0);
        s.Cylinder(0.04f, 0.012f, Tomato, sides: 8).Turn(90, 0, 0).At(-0.12f, 0.1f, -0.095f).Repeat(3, 0.12f, 0, 0);
        s.RoundBox(0.44f, 0.08f, 0.18f, 0.04f, Loaf).On(0, 0.118f, 0);
        s.Box(0.03f, 0.012f, 0.012f, Crumb, bevel: 0).At(-0.1f, 0.2f, 0).Repeat(3, 0.1f, 0, 0);
    });

    /// <summary>A box wrapped in paper and tied with twine in a cross, a bow on top.</summary>
    public static readonly Model Box = new(s =>
    {
        s.Box(BoxWidth, 0.2f, 0.32f, Wrap, bevel: 0.02f).On(0, 0, 0);
        s.Box(BoxWidth + 0.01f, 0.03f, 0.33f, HarbourNavy, bevel: 0).On(0, 0.05f, 0);
        s.Box(0.02f, 0.205f, 0.325f, Rope.Darker(0.1f), bevel: 0).On(0, 0, 0);
        s.Box(BoxWidth + 0.005f, 0.205f, 0.02f, Rope.Darker(0.1f), bevel: 0).On(0, 0, 0);
        s.Torus(0.035f, 0.01f, Rope.Darker(0.1f), sides: 8, tubeSides: 4).Turn(90, 0, 0).At(-0.03f, 0.22f, 0).MirrorX();
        s.Front(0.12f, 0.12f, -0.161f).Decal(Outlines.Circle(0.04f, 10), SignalRed);
    });
}
