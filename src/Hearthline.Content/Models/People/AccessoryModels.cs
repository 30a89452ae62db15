/*
 * Adds the geometry of one accessory to a torso that BodyModels is building. Add picks the parts
 * by kind and places them in one of two frames: the torso itself, for things round the neck or on
 * the back, or the tilted group from BodyModels.Chest, for things that lie on the front.
 * BodyModels calls it last and passes its flattened group, so depths given here shrink with the
 * body. Bow is shared with the apron, which ties at the back.
 */
namespace Hearthline.Content;

/// <summary>What people wear round the neck or on the back; it is merged into the torso.</summary>
internal static class AccessoryModels
{
    public static readonly (float, float)[] Bow =
    [
        (-0.1f, 0.055f),
        (-0.1f, -0.055f),
        (0, -0.015f),
        (0.1f, -0.055f),
        (0.1f, 0.055f),
        (0, 0.015f),
    ];

    /// <summary>
    /// A kind without a case adds no visible parts.
    /// </summary>
    public static void Add(Shape torso, Accessory kind, Color color)
    {
        Shape chest = BodyModels.Chest(torso);
        switch (kind)
        {
            case Accessory.Neckerchief:
                Collar(torso, 0.045f, color);
                chest.Extrude([(-0.1f, 0.13f), (0.1f, 0.13f), (0, 0)], 0.05f, color);
                break;
            case Accessory.Scarf:
                Collar(torso, 0.065f, color);
                chest.Box(0.1f, 0.24f, 0.06f, color, bevel: 0).At(0.08f, 0, 0.01f);
                break;
            case Accessory.BowTie:
                chest.Extrude(Bow, 0.05f, color).At(0, 0.09f, 0.015f);
                break;
            case Accessory.Tie:
                chest.Extrude(
                    [(-0.02f, 0.13f), (0.02f, 0.13f), (0.042f, -0.06f), (0, -0.12f), (-0.042f, -0.06f)],
                    0.03f,
                    color
                );
                break;
            case Accessory.Chain:
                torso
                    .Torus(0.205f, 0.024f, color, sides: 10, tubeSides: 3)
                    .Turn(24, 0, 0)
                    .At(0, 0.44f, 0.04f)
                    .Glow(0.25f);
                chest.Cylinder(0.06f, 0.03f, color, sides: 8).Turn(90, 0, 0).At(0, -0.03f, 0.02f).Glow(0.25f);
                break;
            case Accessory.Backpack:
                torso.Box(0.33f, 0.34f, 0.22f, color, bevel: 0.07f).At(0, 0.27f, -0.3f);
                torso.Box(0.2f, 0.12f, 0.05f, color.Darker(0.15f), bevel: 0).At(0, 0.22f, -0.42f);
                break;
            case Accessory.DeliveryBox:
                torso.Box(0.52f, 0.46f, 0.44f, color, bevel: 0.04f).At(0, 0.28f, -0.48f);
                // The band is 0.01 wider and deeper than the box, so it stands 0.005 proud on each
                // side and does not flicker against it.
                torso.Box(0.53f, 0.07f, 0.45f, Palette.White, bevel: 0).At(0, 0.38f, -0.48f);
                break;
            case Accessory.Cape:
                Collar(torso, 0.05f, Palette.White);
                // A partial lathe faces +Z, so half a turn brings the cape round to the back.
                torso
                    .Lathe([(0.42f, -0.2f), (0.3f, 0.25f), (0.2f, 0.48f)], color, sides: 12, degrees: 140)
                    .Turn(0, 180, 0)
                    .At(0, 0, -0.02f);
                break;
        }
    }

    /// <summary>
    /// At height 0.47 the torso is about 0.167 in radius, so a ring of 0.17 rests on the cloth.
    /// </summary>
    private static void Collar(Shape torso, float thickness, Color color) =>
        torso.Torus(0.17f, thickness, color, sides: 8, tubeSides: 4).At(0, 0.47f, 0);
}
