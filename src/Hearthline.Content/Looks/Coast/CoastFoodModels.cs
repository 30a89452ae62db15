using static Hearthline.Content.CoastColours;
using static Hearthline.Content.Palette;

namespace Hearthline.Content;

/// <summary>The cantina's taco. Hundreds stand on counters and in hands, so it is a few hundred triangles.</summary>
public static class CoastFoodModels
{
    public const float TacoWidth = 0.42f;
    public const float TacoHeight = 0.24f;
    private const float ShellRadius = 0.2f;
    private const float ShellLean = 14f;
    private const float ShellGap = 0.05f;

    /// <summary>A tortilla folded in half: the outline of one side, a half disc standing on its straight edge.</summary>
    private static readonly (float X, float Y)[] HalfDisc = HalfCircle(ShellRadius, 9);

    public static readonly Model Taco = new(s =>
    {
        // Two sides of the shell lean apart from the fold along the bottom.
        s.Extrude(HalfDisc, 0.018f, Corn).Turn(ShellLean, 0, 0).At(0, 0.02f, ShellGap).FadeTo(Corn.Darker(0.15f));
        s.Extrude(HalfDisc, 0.018f, Corn).Turn(-ShellLean, 0, 0).At(0, 0.02f, -ShellGap).FadeTo(Corn.Darker(0.15f));
        s.Box(2 * ShellRadius - 0.04f, 0.03f, 2 * ShellGap + 0.01f, Corn.Darker(0.1f), bevel: 0.01f).On(0, 0, 0);
        // The filling shows over the rim: meat, then lettuce, salsa and onion on top.
        s.Box(2 * ShellRadius - 0.1f, 0.1f, 2 * ShellGap + 0.03f, Carnitas, bevel: 0.02f).On(0, 0.03f, 0);
        s.Box(2 * ShellRadius - 0.08f, 0.035f, 2 * ShellGap + 0.07f, Lettuce, bevel: 0.015f).On(0, 0.125f, 0);
        s.Sphere(0.028f, Salsa, 6).At(-0.1f, 0.165f, 0.01f).Repeat(3, 0.1f, 0, 0);
        s.Box(0.035f, 0.02f, 0.035f, Onion, bevel: 0).At(-0.05f, 0.17f, -0.02f).Repeat(2, 0.1f, 0, 0);
    });

    private static (float X, float Y)[] HalfCircle(float radius, int steps)
    {
        var points = new (float X, float Y)[steps + 1];
        for (int i = 0; i <= steps; i++)
        {
            float angle = MathF.PI * i / steps;
            points[i] = (radius * MathF.Cos(angle), radius * MathF.Sin(angle));
        }
        return points;
    }
}
