/*
 * Builds hat models from a style and two colours, one model for each combination asked for. Hat
 * sets up a group in head space, tipped back by 12 degrees, and Build fills it with the parts of
 * one style. Sizes are chosen against the skull: shells hug it at a given thickness, and bands use
 * the skull's own number of sides. Band and Headband hold the shapes that several styles share.
 */
namespace Hearthline.Content;

/// <summary>Hats, which fit every head. They sit far back, because the camera looks down and must still see the face.</summary>
internal static class HatModels
{
    public static readonly Func<(HatStyle Style, Color Color, Color Trim), Model> Hat = Model.Family<(
        HatStyle Style,
        Color Color,
        Color Trim
    )>((root, look) => Build(root.Space().Group().Turn(-12, 0, 0), look.Style, look.Color, look.Trim));

    private const int Sides = 12;

    /// <summary>
    /// A style without a case leaves the model empty. Coordinates are those of the tipped group, so
    /// no case needs to add the backward lean itself.
    /// </summary>
    private static void Build(Shape hat, HatStyle style, Color color, Color trim)
    {
        switch (style)
        {
            case HatStyle.Toque:
                hat.Cone(0.275f, 0.24f, color, 0.245f, Sides).On(0, 0.17f, 0).FadeTo(color.Darker(0.06f));
                // Five puffs form a ring, and the dome below fills the hole in its middle.
                hat.Sphere(0.17f, color, 8).At(0, 0.46f, 0.18f).Around(5);
                hat.Dome(0.2f, color, 8).At(0, 0.47f, 0);
                break;
            case HatStyle.Cap:
                hat.Shell(0.045f, 76, color);
                hat.Prism(Outlines.Arc(0.25f, -100, 100), 0.03f, trim).Turn(6, 0, 0).At(0, 0.155f, 0.28f);
                // The lift is 0.001 more than the shell's thickness of 0.045, which keeps the
                // badge just above the cloth; change both together.
                hat.Spot(0, 40, lift: 0.046f).Decal(Outlines.Circle(0.06f, 8), trim);
                hat.Cone(0.04f, 0.03f, trim, 0.025f, sides: 6).At(0, 0.35f, 0);
                break;
            case HatStyle.PaperCap:
                // The group stretches and tilts band and paper as one, so they stay joined.
                Shape paper = hat.Group().Scale(1, 1, 1.08f).Turn(0, 0, -10);
                Band(paper, 0.27f, 0.19f, 0.08f, trim);
                paper
                    .Lathe([(0.255f, 0.27f), (0.25f, 0.39f), (0.22f, 0.41f), (0.17f, 0.38f)], color, Skull.Sides)
                    .Taper(0.72f, 1.06f);
                break;
            case HatStyle.Beanie:
                hat.Shell(0.045f, 72, color).Scale(1, 1.15f, 1);
                Band(hat, 0.345f, 0.09f, 0.1f, trim);
                hat.Blob(0.085f, trim).At(0, 0.44f, 0);
                break;
            case HatStyle.Beret:
                hat.Sphere(0.33f, color, Sides).Scale(1, 0.42f, 1).Turn(0, 0, -14).At(0.05f, 0.26f, 0);
                hat.Cylinder(0.02f, 0.08f, color, sides: 5).At(0.08f, 0.41f, 0);
                break;
            case HatStyle.SunHat:
                hat.Lathe(
                    [(0.45f, 0.13f), (0.45f, 0.15f), (0.28f, 0.2f), (0.25f, 0.36f), (0.16f, 0.41f)],
                    color,
                    Skull.Sides
                );
                Band(hat, 0.292f, 0.19f, 0.07f, trim);
                break;
            case HatStyle.Sombrero:
                // The profile runs out under the brim to its lip at 0.57, back over the top and
                // then up the crown. The torus below trims that lip.
                hat.Lathe(
                    [(0.45f, 0.16f), (0.57f, 0.27f), (0.44f, 0.2f), (0.24f, 0.22f), (0.15f, 0.52f), (0.06f, 0.58f)],
                    color,
                    Skull.Sides
                );
                hat.Torus(0.56f, 0.028f, trim, sides: Skull.Sides, tubeSides: 3).At(0, 0.27f, 0);
                Band(hat, 0.252f, 0.22f, 0.08f, trim);
                break;
            case HatStyle.TopHat:
                hat.Lathe([(0.37f, 0.2f), (0.38f, 0.24f), (0.23f, 0.24f), (0.26f, 0.58f)], color, Skull.Sides);
                Band(hat, 0.258f, 0.24f, 0.09f, trim);
                break;
            case HatStyle.Crown:
                hat.Cone(0.22f, 0.13f, color, 0.25f, Sides).On(0, 0.22f, 0).Glow(0.2f);
                // Four-sided cones flattened in Z make the points. They start at about 0.335,
                // below the rim at 0.35, so no gap shows. The jewels also go round in six, which
                // puts one under each point.
                hat.Cone(0.085f, 0.17f, color, sides: 4)
                    .Scale(1.3f, 1, 0.5f)
                    .Turn(12, 0, 0)
                    .At(0, 0.42f, 0.23f)
                    .Around(6)
                    .Glow(0.2f);
                hat.Dome(0.2f, Palette.Red, 8).Scale(1, 0.5f, 1).At(0, 0.35f, 0);
                hat.Sphere(0.04f, Palette.Jewel, sides: 4).At(0, 0.3f, 0.24f).Around(6).Glow(0.4f);
                break;
            case HatStyle.Helmet:
                // Covers more than a half sphere, so it is turned back a further 24 degrees to
                // free the face.
                hat.Shell(0.06f, 98, color).Turn(-24, 0, 0);
                // The first turn sets the half ring on its edge. The second is -90, to bring it
                // over the top, and -24 more to match the lean of the shell, so the two angles
                // must change together.
                hat.Lathe([(0.368f, -0.05f), (0.368f, 0.05f)], trim, sides: 20, degrees: 180)
                    .Turn(0, 0, 90)
                    .Turn(-114, 0, 0);
                // Higher than the eyes, which FaceModels puts at 5 degrees up, so the goggles rest
                // on the brow. The lift of 0.07 clears the 0.06 shell.
                Shape goggles = hat.Spots(17, 36, lift: 0.07f);
                goggles.Cylinder(0.09f, 0.06f, Palette.Charcoal, sides: 8).Turn(90, 0, 0);
                goggles.Decal(Outlines.Circle(0.062f, 8), Palette.Sky).At(0, 0, 0.033f).Glow(0.5f);
                break;
            case HatStyle.Headphones:
                Headband(hat, color);
                // The turn lays the cup's axis along X, with its -Y end facing out from the head;
                // the mirror makes the other cup.
                Shape cup = hat.Group().Turn(0, 0, 90).At(0.34f, -0.01f, 0).MirrorX();
                cup.Cone(0.09f, 0.11f, color, 0.125f, sides: 8);
                // The cup's outer face is at -0.055, so the glowing disc sits 0.002 beyond it.
                cup.Disc(0.06f, trim, sides: 8).Turn(180, 0, 0).At(0, -0.057f, 0).Glow();
                hat.Cone(0.1f, 0.17f, color, sides: 4).Scale(1, 1, 0.5f).Turn(0, 0, -30).At(0.21f, 0.38f, 0).MirrorX();
                break;
            case HatStyle.Ears:
                Headband(hat, color);
                Shape ear = hat.Group().Turn(0, 0, -14).At(0.18f, 0.5f, 0).MirrorX();
                ear.Sphere(0.09f, color, 8).Scale(1, 2.5f, 0.5f);
                // The flattened ear is 0.045 deep at its middle, so 0.047 puts the lining just in
                // front.
                ear.Decal(Outlines.Circle(0.045f, 8), trim).Scale(1, 3, 1).At(0, 0, 0.047f);
                break;
            case HatStyle.Horns:
                hat.Shell(0.05f, 74, color);
                Band(hat, 0.355f, 0.08f, 0.07f, trim);
                Shape horn = hat.Group().At(0.33f, 0.22f, 0).MirrorX();
                // Each horn is two cones, one leaning outwards and one almost upright, which
                // together look bent.
                horn.Cone(0.075f, 0.18f, Palette.Cream, 0.065f, sides: 6).Turn(0, 0, -60);
                horn.Cone(0.068f, 0.22f, Palette.Cream, sides: 6).Turn(0, 0, -8).At(0.08f, 0.13f, 0);
                break;
            case HatStyle.Tricorn:
                hat.Shell(0.045f, 74, color);
                hat.Extrude(
                        Outlines.Rounded(
                            [(-0.46f, 0), (0.46f, 0), (0.24f, 0.13f), (0, 0.36f), (-0.24f, 0.13f)],
                            0.12f,
                            2
                        ),
                        0.08f,
                        color
                    )
                    .At(0, 0.14f, 0.25f);
                // The brim is 0.08 thick about Z 0.25, so its front is at 0.29 and the star lies
                // 0.003 before it.
                hat.Decal(Outlines.Star(0.09f, 0.042f), trim).At(0, 0.29f, 0.293f);
                break;
            case HatStyle.Pointed:
                hat.Lathe([(0.44f, 0.15f), (0.44f, 0.17f), (0.27f, 0.22f), (0.12f, 0.5f), (0, 0.8f)], color, Sides);
                hat.Cone(0.285f, 0.08f, trim, 0.243f, Sides).On(0, 0.21f, 0);
                break;
            case HatStyle.Sailor:
                Band(hat, 0.3f, 0.15f, 0.1f, trim);
                hat.Lathe([(0.27f, 0.24f), (0.35f, 0.32f), (0.33f, 0.36f), (0.15f, 0.39f)], color, Skull.Sides);
                hat.Prism(Outlines.Arc(0.21f, -100, 100), 0.025f, Palette.Ink).At(0, 0.17f, 0.24f);
                hat.Decal(Outlines.Star(0.055f, 0.026f), Palette.Gold).At(0, 0.235f, 0.315f);
                break;
        }
    }

    /// <summary>
    /// Narrows by 5 per cent towards the top to follow the head, so a radius of 0.3 ends at 0.285.
    /// The y is the band's lower edge, not its middle.
    /// </summary>
    private static void Band(Shape hat, float radius, float y, float height, Color color) =>
        hat.Cone(radius, height, color, radius * 0.95f, Skull.Sides).On(0, y, 0);

    /// <summary>
    /// A half ring faces +Z at first, and the turn stands it up so that it passes over the head
    /// from ear to ear.
    /// </summary>
    private static void Headband(Shape hat, Color color) =>
        hat.Torus(0.335f, 0.032f, color, degrees: 180, sides: Sides, tubeSides: 4).Turn(-90, 0, 0);
}
