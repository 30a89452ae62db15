using static Hearthline.Content.DowntownColours;
using static Hearthline.Content.Palette;

namespace Hearthline.Content;

/// <summary>The chicken shop's take-away: a red-and-white striped bucket with a lid.</summary>
public static class DowntownPackageModels
{
    public const float BucketWidth = 0.42f;

    // Low, so that a window full of buckets, stacked straight up, stays a short column.
    public const float BucketHeight = 0.36f;
    private const int Stripes = 8;

    public static readonly Model Bucket = new(s =>
    {
        (float, float)[] wall = [(0.155f, 0), (0.19f, 0.3f)];
        s.Lathe(wall, White, sides: 16);
        s.Lathe(wall, DowntownColours.GlaceCherry, sides: 16, degrees: 180f / Stripes).Scale(1.01f).Around(Stripes);
        s.Cylinder(0.2f, 0.05f, DowntownColours.GlaceCherry, sides: 16).On(0, 0.3f, 0);
        s.Dome(0.18f, White, 12).Scale(1, 0.3f, 1).At(0, 0.35f, 0);
        s.Front(0, 0.16f, -0.18f).Turn(7, 0, 0).Decal(Outlines.Circle(0.075f, 10), Mustard);
        s.Front(0, 0.16f, -0.186f).Turn(7, 0, 0).Decal(Outlines.Star(0.05f, 0.023f), White);
    });
}
