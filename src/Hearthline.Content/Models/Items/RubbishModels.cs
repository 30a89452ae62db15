/*
 * Models a dirty plate, a spilt cup and a napkin, and combines them into three table messes. Mess
 * lays them out in one group and turns it whole, so a single layout gives different looks by plate
 * count and yaw. Static fields initialise from top to bottom, so the colours and props stay above
 * the messes that use them.
 */
using static Hearthline.Content.Palette;

namespace Hearthline.Content;

/// <summary>What a meal leaves behind.</summary>
public static class RubbishModels
{
    public const float PlateWidth = 0.5f;
    public const float PlateHeight = 0.1f;

    private static readonly Color China = Color.Hex(0xDDE6EE);
    private static readonly Color Smear = Color.Hex(0xB5613A);

    public static readonly Model DirtyPlate = new(s =>
    {
        s.Cone(0.16f, 0.06f, China, topRadius: PlateWidth / 2, sides: 10).On(0, 0, 0).FadeTo(Grey);
        // The disc and the smear lie 0.003 apart above the 0.06 rim, so no two flat faces share a
        // plane.
        s.Disc(0.18f, Steel, 8).At(0, 0.063f, 0);
        s.Flat(Outlines.Star(0.12f, 0.07f, 4), Smear).At(0.03f, 0.066f, -0.02f).Turn(0, 20, 0);
        s.Torus(0.16f, 0.035f, Crust, degrees: 80, sides: 12, tubeSides: 4).At(0, 0.08f, 0);
    });

    private static readonly Model SpiltCup = new(s =>
    {
        s.Cone(0.075f, 0.22f, Red, topRadius: 0.105f, sides: 7).Turn(0, 0, 86).On(0, 0, 0);
        s.Flat(Outlines.Rounded(Outlines.Star(0.19f, 0.1f, 3), 0.1f, 2), Brown).At(-0.2f, 0.004f, 0);
    });

    private static readonly Model Napkin = new(s => s.Sphere(0.085f, White, 5).Turn(30, 0, 20).On(0, 0, 0));

    /// <summary>The messes that a table can be left in.</summary>
    public static readonly Model[] Messes =
    [
        Mess(plates: 2, yaw: 0),
        Mess(plates: 3, yaw: 130),
        Mess(plates: 1, yaw: 250),
    ];

    private static Model Mess(int plates, float yaw) =>
        new(s =>
        {
            Shape mess = s.Group().Turn(0, yaw, 0);
            // Each plate sits higher, shifted, turned and tilted more than the last: the third is
            // at x -0.06 and y 0.15, turned 200 degrees and tilted 8.
            for (int plate = 0; plate < plates; plate++)
                mess.Include(DirtyPlate)
                    .At(-0.14f + 0.04f * plate, 0.075f * plate, 0.14f)
                    .Turn(0, 100 * plate, 4 * plate);
            mess.Include(SpiltCup).At(0.22f, 0, -0.24f).Turn(0, -15, 0);
            mess.Include(Napkin).At(0.3f, 0, 0.16f);
            mess.Include(Napkin).At(-0.32f, 0, -0.24f).Scale(0.8f);
            mess.Flat(Outlines.Star(0.08f, 0.05f), Tomato).At(0.18f, 0.004f, 0.38f);
        });
}
