using static Hearthline.Content.Palette;
using static Hearthline.Content.RoadsideColours;

namespace Hearthline.Content;

/// <summary>The diner's take-away: a striped paper bag folded over at the top.</summary>
public static class RoadsidePackageModels
{
    public const float BagWidth = 0.38f;
    public const float BagHeight = 0.48f;
    public const float BagDepth = 0.28f;
    private const int Stripes = 4;

    public static readonly Model StripedBag = new(s =>
    {
        const float body = 0.4f;
        s.Box(BagWidth, body, BagDepth, Cream, bevel: 0).On(0, 0, 0);
        s.Box(BagWidth, 0.08f, BagDepth, Cream.Darker(0.06f), bevel: 0).On(0, body, 0).Taper(1, 0.15f);
        // Stripes that wrap the bag: each a band a little proud of its faces.
        float pitch = BagWidth / Stripes;
        s.Box(pitch / 2, body - 0.04f, BagDepth + 2 * Joinery.Film, Cherry, bevel: 0)
            .On(-BagWidth / 2 + pitch / 2, 0.02f, 0)
            .Repeat(Stripes, pitch, 0, 0);
        s.Box(BagWidth + 2 * Joinery.Film, body - 0.04f, BagDepth / 4, Cherry, bevel: 0).On(0, 0.02f, 0);
        s.Box(BagWidth + 0.03f, 0.05f, 0.07f, DinerMint, bevel: 0).At(0, BagHeight - 0.02f, 0);
        s.Front(0, 0.22f, -BagDepth / 2 - 2 * Joinery.Film).Decal(Outlines.Circle(0.085f, 10), White);
        s.Front(0, 0.22f, -BagDepth / 2 - 3 * Joinery.Film).Decal(Outlines.Star(0.06f, 0.028f), Cherry);
    });
}
