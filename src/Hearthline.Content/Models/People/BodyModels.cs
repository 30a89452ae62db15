/*
 * Builds the torso, arm and leg models for an Outfit and shares them between people who look
 * alike. Each public method reduces the outfit to the parts that affect its shape and looks up a
 * model family with that key; the family's builder makes the mesh. BuildTorso layers top,
 * trousers, details, apron and accessory in one flattened group. The layers are kept apart by
 * small steps in radius, so the constants and those steps have to change together.
 */
namespace Hearthline.Content;

/// <summary>Torsos, arms and legs, each with its origin at the joint that it swings from.</summary>
internal static class BodyModels
{
    /// <summary>
    /// The hand's centre is placed from this, at 0.01 - 0.33 = -0.32 below the shoulder.
    /// </summary>
    public const float ArmLength = 0.33f;

    /// <summary>
    /// Bands round the body need the same count as the body. A ten-sided ring of radius 0.253 is
    /// only about 0.241 from its centre at the middle of a side, so if the sides did not line up,
    /// corners of the 0.245 body would poke through.
    /// </summary>
    private const int Sides = 10;
    /// <summary>
    /// The height where the trousers end and the top begins; hems start 0.01 lower to hide the
    /// seam.
    /// </summary>
    private const float Waist = 0.08f;
    private const float Belly = 0.245f;

    private static readonly Func<Outfit, Model> Torsos = Model.Family<Outfit>(BuildTorso);
    private static readonly Func<(Color, Color, bool), Model> Arms = Model.Family<(Color, Color, bool)>(BuildArm);
    private static readonly Func<(Color, Color), Model> Legs = Model.Family<(Color, Color)>(BuildLeg);

    /// <summary>People who differ only above the neck, as staff do, share one torso.</summary>
    public static Model Torso(Outfit outfit) =>
        Torsos(
            new Outfit
            {
                Top = outfit.Top,
                Trim = outfit.Trim,
                Trousers = outfit.Trousers,
                Apron = outfit.Apron,
                Accessory = outfit.Accessory,
            }
        );

    /// <summary>
    /// The key holds only colours and sleeve length, so a tee and a dress of one colour share an
    /// arm.
    /// </summary>
    public static Model Arm(Outfit outfit) =>
        Arms((outfit.Top.Color, outfit.Skin, outfit.Top.Style is TopStyle.Tee or TopStyle.Dress or TopStyle.Dungarees));

    /// <summary>
    /// A dress leaves the legs bare, so they take the colour of the skin.
    /// </summary>
    public static Model Leg(Outfit outfit) =>
        Legs((outfit.Top.Style == TopStyle.Dress ? outfit.Skin : outfit.Trousers, outfit.Shoes));

    private static void BuildArm(Shape arm, (Color Sleeve, Color Skin, bool IsShort) look)
    {
        // A short sleeve ends at -0.14 and the bare forearm starts at -0.13, so they overlap. A
        // long one ends at -0.26, inside the hand, whose top is at -0.235.
        float cuff = look.IsShort ? -0.14f : -0.26f;
        arm.Lathe([(0.078f, cuff), (0.082f, 0), (0.05f, 0.06f), (0, 0.075f)], look.Sleeve, sides: 7);
        if (look.IsShort)
            arm.Cylinder(0.06f, 0.16f, look.Skin, sides: 5).At(0, -0.21f, 0);
        arm.Sphere(0.085f, look.Skin, sides: 7).At(0, 0.01f - ArmLength, 0);
    }

    private static void BuildLeg(Shape leg, (Color Trousers, Color Shoe) look)
    {
        leg.Cone(0.085f, 0.29f, look.Trousers, 0.1f, sides: 8).At(0, -0.125f, 0);
        // The sole sits exactly HipHeight below the joint, so it meets the ground when the hip is
        // at that height. The stretch in Z makes a round shoe longer than it is wide.
        leg.Lathe([(0.1f, 0), (0.102f, 0.06f), (0.075f, 0.1f)], look.Shoe, sides: 8)
            .Scale(0.95f, 1, 1.4f)
            .On(0, -Person.HipHeight, 0.035f);
    }

    /// <summary>
    /// May read only the fields that Torso copies into its key. Any other field, such as Skin,
    /// would hold Outfit's default here.
    /// </summary>
    private static void BuildTorso(Shape root, Outfit outfit)
    {
        // Modelled round, like the head, and then flattened.
        Shape torso = root.Group().Scale(1, 1, 0.84f);
        Color top = outfit.Top.Color;
        // Between heights 0.24 and 0.43 the radius falls by 0.04, a slope of about 12 degrees.
        // Chest repeats that angle, so its turn and offset must follow if these points move.
        torso
            .Lathe([(Belly, Waist), (Belly, 0.24f), (0.205f, 0.43f), (0.11f, 0.53f)], top, Sides)
            .FadeTo(top.Darker(0.08f));
        if (outfit.Top.Style != TopStyle.Dress)
            torso.Lathe([(0.17f, -0.07f), (0.23f, 0), (0.235f, Waist)], outfit.Trousers, Sides);

        AddTopDetails(torso, outfit);
        if (outfit.Apron is { } apron)
            AddApron(torso, apron);
        AccessoryModels.Add(torso, outfit.Accessory.Kind, outfit.Accessory.Color);
    }

    private static void AddTopDetails(Shape torso, Outfit outfit)
    {
        (Color top, Color trim) = (outfit.Top.Color, outfit.Trim);
        switch (outfit.Top.Style)
        {
            // Under an apron a tee matches no case and stays plain.
            case TopStyle.Tee when outfit.Apron is null:
                Chest(torso).Decal(Outlines.Star(0.085f, 0.042f), trim).At(0, -0.03f, 0);
                break;
            case TopStyle.Jumper:
                torso.Cylinder(Belly + 0.008f, 0.06f, trim, sides: Sides).On(0, Waist - 0.01f, 0);
                break;
            case TopStyle.Striped:
                torso.Cylinder(Belly + 0.004f, 0.065f, trim, sides: Sides).On(0, 0.145f, 0);
                // The body is already narrowing here, from about 0.235 to 0.221, so this stripe is
                // a cone that stays some 0.005 outside it.
                torso.Cone(0.24f, 0.065f, trim, 0.226f, Sides).On(0, 0.29f, 0);
                break;
            case TopStyle.Hoodie:
                torso.Blob(0.17f, top.Darker(0.1f)).Scale(1.15f, 0.7f, 0.8f).At(0, 0.43f, -0.2f);
                Chest(torso).Decal(Outlines.Rectangle(0.02f, 0.14f), trim).At(0.045f, 0.03f, 0).MirrorX();
                torso.Box(0.22f, 0.1f, 0.04f, top.Darker(0.12f), bevel: 0).Taper(0.7f, 1).At(0, 0.17f, 0.235f);
                break;
            case TopStyle.Suit:
                Chest(torso).Decal([(-0.095f, 0.13f), (0.095f, 0.13f), (0, -0.11f)], trim);
                torso.Disc(0.022f, Palette.Gold, 6).Turn(90, 0, 0).At(0, 0.17f, Belly + 0.004f);
                break;
            case TopStyle.Dress:
                // The skirt's top edge, at 0.235, ends inside the 0.245 body; the band below
                // covers the place where they cross.
                torso.Lathe([(0.33f, -0.1f), (0.3f, 0.04f), (0.235f, 0.19f)], top, Sides);
                torso.Cylinder(Belly + 0.008f, 0.05f, trim, sides: Sides).On(0, 0.17f, 0);
                break;
            case TopStyle.ChefCoat:
                Chest(torso)
                    .Decal(Outlines.Circle(0.022f, 6), trim)
                    .At(0.07f, -0.07f, 0)
                    .MirrorX()
                    .Repeat(2, 0, 0.085f, 0);
                break;
            case TopStyle.Dungarees:
                torso.Cylinder(Belly + 0.005f, 0.14f, outfit.Trousers, sides: Sides).On(0, Waist - 0.01f, 0);
                Bib(torso, outfit.Trousers);
                // The bib faces +Z, so a group turned half round puts the second one on the back.
                Bib(torso.Group().Turn(0, 180, 0), outfit.Trousers);
                Chest(torso).Decal(Outlines.Circle(0.022f, 6), Palette.Gold).At(0.075f, 0.03f, 0.014f).MirrorX();
                break;
        }
    }

    private static void AddApron(Shape torso, Color color)
    {
        torso.Lathe([(0.275f, -0.09f), (0.258f, 0.2f)], color, Sides, degrees: 140);
        // At 0.261 the string just clears the apron, which is about 0.26 there.
        torso.Cylinder(Belly + 0.016f, 0.04f, color.Darker(0.1f), sides: Sides).On(0, 0.17f, 0);
        torso.Extrude(AccessoryModels.Bow, 0.04f, color).At(0, 0.19f, -0.27f);
    }

    private static void Bib(Shape torso, Color color) =>
        torso.Lathe([(0.255f, 0.2f), (0.222f, 0.41f)], color, Sides, degrees: 64);

    /// <summary>A group on the slope of the chest, with +Z pointing out of it.</summary>
    internal static Shape Chest(Shape torso) => torso.Group().Turn(-12, 0, 0).At(0, 0.33f, 0.232f);
}
