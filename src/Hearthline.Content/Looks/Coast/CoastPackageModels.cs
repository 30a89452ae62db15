using static Hearthline.Content.CoastColours;
using static Hearthline.Content.Palette;

namespace Hearthline.Content;

/// <summary>The cantina's take-away: a folded kraft tray lined with checked paper, two tacos showing over its rim.</summary>
public static class CoastPackageModels
{
    public const float TrayWidth = 0.5f;
    public const float TrayHeight = 0.22f;
    private const float TrayDepth = 0.34f;
    private const float Wall = 0.02f;
    private const float WallHeight = 0.12f;

    public static readonly Model FoldedTray = new(s =>
    {
        s.Box(TrayWidth, 0.03f, TrayDepth, Kraft, bevel: 0).On(0, 0, 0);
        // The folded walls flare out a little, as paper card does.
        s.Box(TrayWidth, WallHeight, Wall, Kraft, bevel: 0)
            .On(0, 0, TrayDepth / 2 - Wall / 2)
            .Taper(1.04f, 1)
            .MirrorZ();
        s.Box(Wall, WallHeight, TrayDepth, Kraft.Darker(0.06f), bevel: 0).On(TrayWidth / 2 - Wall / 2, 0, 0).MirrorX();
        // The checked liner's corners fold over the long sides.
        s.Box(TrayWidth - 0.06f, 0.015f, 0.05f, Salsa, bevel: 0)
            .At(0, WallHeight + 0.005f, TrayDepth / 2 - 0.02f)
            .MirrorZ();
        s.Box(0.05f, 0.016f, 0.052f, White, bevel: 0)
            .At(-TrayWidth / 2 + 0.07f, WallHeight + 0.006f, TrayDepth / 2 - 0.02f)
            .Repeat(4, 0.12f, 0, 0)
            .MirrorZ();
        s.Include(CoastFoodModels.Taco).Scale(0.8f).At(0, 0.03f, -0.07f).Repeat(2, 0, 0, 0.14f);
        s.Front(0, 0.07f, -TrayDepth / 2 - Joinery.Film).Decal(Outlines.Circle(0.045f, 10), Turquoise);
        s.Front(0, 0.07f, -TrayDepth / 2 - 2 * Joinery.Film).Decal(Outlines.Star(0.032f, 0.015f), Corn);
    });
}
