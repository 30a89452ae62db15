/*
 * Turns an outfit into a head model in two steps. Head cuts the outfit down to a Look, which holds
 * just what shapes the head and reduces the hat to a Cover; the Heads family then supplies the
 * model for that Look, with Build as its recipe. Build lays down the skull and adds hair, facial
 * hair and eyewear to the same shape. The hat mesh comes from Outfit.HatMesh, so Cover is what
 * keeps hair and hat from clashing.
 */
namespace Hearthline.Content;

/// <summary>Heads with their hair, beards and glasses. The origin is the neck.</summary>
internal static class HeadModels
{
    private static readonly Func<Look, Model> Heads = Model.Family<Look>(Build);

    /// <summary>How much of the hair a hat hides. Hair is left out there, or it would poke through.</summary>
    private enum Cover
    {
        None,
        /// <summary>
        /// Leaves out quiffs, spikes, buns and top curls, but keeps a fringe below the brim.
        /// </summary>
        Crown,
        /// <summary>
        /// Leaves out the fringe as well, so just the close shell and the hanging hair remain.
        /// </summary>
        Forehead,
    }

    public static Model Head(Outfit outfit)
    {
        // A style that is not named here falls to Crown: a Toque, for example, keeps the fringe. A
        // new hat that comes down over the brow must be added to the Forehead line.
        Cover cover = outfit.Hat.Style switch
        {
            HatStyle.None or HatStyle.Headphones or HatStyle.Ears => Cover.None,
            HatStyle.Cap or HatStyle.Beanie or HatStyle.Helmet or HatStyle.Horns or HatStyle.Tricorn => Cover.Forehead,
            _ => Cover.Crown,
        };
        // The hat's own style and colour stay out of the key, so the same person in a Cap or a
        // Beanie gets an equal Look.
        return Heads(new Look(outfit.Skin, outfit.Hair, outfit.FacialHair, outfit.Eyewear, cover));
    }

    private static void Build(Shape root, Look look)
    {
        Shape head = root.Space();
        Color flushed = Color.Lerp(look.Skin, Palette.Accent, 0.16f);
        head.Sphere(Skull.Radius, look.Skin, Skull.Sides);
        head.Spot(0, -5, lift: -0.005f).Blob(0.034f, flushed).Scale(1.1f, 0.85f, 1);
        head.Spots(41, -11)
            .Decal(Outlines.Circle(0.045f, 8), Color.Lerp(look.Skin, Palette.Accent, 0.36f))
            .Scale(1, 0.7f, 1);
        // These three styles cover the sides of the head, where the ears would poke through.
        if (look.Hair.Style is not (HairStyle.Bob or HairStyle.Long or HairStyle.Curly))
            head.Spots(86, -10).Sphere(0.062f, flushed, sides: 5).Scale(0.7f, 1, 0.8f);

        AddHair(head, look.Hair.Style, look.Hair.Color, look.Cover);
        AddFacialHair(head, look.FacialHair, look.Hair.Color);
        AddEyewear(head, look.Eyewear);
    }

    private static void AddHair(Shape head, HairStyle style, Color color, Cover cover)
    {
        // A bald head has just this partial ring, so the method returns before the shell and
        // before cover matters. The colour still counts, as a moustache or beard uses it too.
        if (style == HairStyle.Bald)
        {
            head.Torus(0.275f, 0.055f, color, degrees: 190, sides: 12, tubeSides: 5).Turn(0, 180, 0).At(0, 0.05f, 0);
            return;
        }

        // The shell is tilted back to clear the face. It and the hanging hair are added under any
        // hat.
        head.Shell(0.025f, 98, color).Turn(-42, 0, 0);
        AddHangingHair(head, style, color);
        if (cover == Cover.None)
            AddTopHair(head, style, color.Lighter(0.05f));
        else if (cover == Cover.Crown)
            AddFringe(head, color.Lighter(0.05f));
    }

    private static void AddHangingHair(Shape head, HairStyle style, Color color)
    {
        switch (style)
        {
            case HairStyle.Bob or HairStyle.Long:
                float ends = style == HairStyle.Bob ? -0.23f : -0.36f;
                head.Lathe([(0.24f, ends), (0.33f, ends + 0.08f), (0.335f, 0), (0.27f, 0.16f)], color, 12, degrees: 180)
                    .Turn(0, 180, 0);
                // The side lock is stretched to reach from the ends up to 0.17. The blob is 0.21
                // across, so a Bob gets 0.40 / 0.21, about 1.9, and Long gets 0.53 / 0.21, about
                // 2.5.
                head.Blob(0.105f, color).Scale(0.8f, (0.17f - ends) / 0.21f, 1.1f).On(0.275f, ends, 0.02f).MirrorX();
                break;
            case HairStyle.Ponytail:
                head.Blob(0.12f, color).Scale(0.9f, 1.7f, 1).Turn(22, 0, 0).At(0, -0.04f, -0.41f);
                head.Blob(0.06f, Palette.Accent).At(0, 0.12f, -0.33f);
                break;
            case HairStyle.Pigtails:
                head.Blob(0.105f, color).Scale(0.9f, 1.5f, 0.9f).Turn(0, 0, 24).At(0.36f, -0.07f, -0.1f).MirrorX();
                break;
            // These curls cover the sides and back and stay under a hat; AddTopHair adds the upper
            // ones.
            case HairStyle.Curly:
                head.Spots(88, 8, lift: -0.01f).Blob(0.11f, color);
                head.Spots(148, -2, lift: -0.02f).Blob(0.15f, color);
                break;
        }
    }

    private static void AddTopHair(Shape head, HairStyle style, Color color)
    {
        switch (style)
        {
            case HairStyle.Quiff:
                head.Spot(-8, 47, lift: 0.01f).Blob(0.13f, color).Scale(1.5f, 0.9f, 0.85f).Turn(0, 0, -14);
                break;
            case HairStyle.Spiky:
                foreach (
                    (float right, float up) in (ReadOnlySpan<(float, float)>)[(20, 42), (62, 48), (30, 74), (140, 56)]
                )
                    head.Spots(right, up, lift: 0.06f).Cone(0.1f, 0.16f, color, sides: 5).Turn(70, 0, 0);
                break;
            case HairStyle.Curly:
                head.Spots(27, 44, lift: -0.02f).Blob(0.125f, color);
                head.Spots(110, 52, lift: -0.04f).Blob(0.18f, color);
                break;
            default:
                AddFringe(head, color);
                break;
        }
        // The bun comes on top of the fringe from the default case, so it stands outside the
        // switch. Any hat with a Cover other than None hides it.
        if (style == HairStyle.Bun)
            head.Blob(0.135f, color).At(0, 0.36f, -0.12f);
    }

    private static void AddFringe(Shape head, Color color)
    {
        head.Spot(-19, 39, lift: -0.01f).Blob(0.11f, color).Scale(1.55f, 0.85f, 0.6f).Turn(0, 0, 16);
        head.Spot(36, 35, lift: -0.01f).Blob(0.09f, color).Scale(1.35f, 0.85f, 0.65f).Turn(0, 0, -30);
    }

    private static void AddFacialHair(Shape head, FacialHair style, Color color)
    {
        // A beard includes the moustache; the ring below is added to it.
        if (style != FacialHair.None)
            head.Spots(10, -13).Blob(0.04f, color).Scale(2.1f, 0.95f, 0.7f).Turn(0, 0, 8);
        if (style == FacialHair.Beard)
            head.Torus(0.255f, 0.07f, color, degrees: 170, sides: 12, tubeSides: 5).Turn(46, 0, 0).At(0, -0.02f, 0.03f);
    }

    private static void AddEyewear(Shape head, Eyewear style)
    {
        if (style == Eyewear.None)
            return;
        // Placed by the face's own eye angles, so that eyewear follows if the eyes are moved
        // there.
        Shape lens = head.Spots(FaceModels.EyeRight, FaceModels.EyeUp, lift: 0.022f);
        head.Spot(0, FaceModels.EyeUp + 3, lift: 0.022f).Decal(Outlines.Rectangle(0.08f, 0.022f), Palette.Ink);
        if (style == Eyewear.Glasses)
        {
            lens.Torus(0.08f, 0.013f, Palette.Maroon, sides: 10, tubeSides: 3).Turn(90, 0, 0);
            return;
        }
        lens.Extrude(Outlines.RoundedRectangle(0.185f, 0.135f, 0.05f, steps: 1), 0.025f, Palette.Ink);
        lens.Decal(Outlines.Rectangle(0.02f, 0.08f), Palette.Sky).Turn(0, 0, 30).At(0.03f, 0.005f, 0.015f);
    }

    /// <summary>
    /// The key of the family. Records compare by value, so outfits that differ only in, say, shoes
    /// give equal keys. Build sees nothing but this, so whatever is to change the head must become
    /// a member here.
    /// </summary>
    private sealed record Look(
        Color Skin,
        (HairStyle Style, Color Color) Hair,
        FacialHair FacialHair,
        Eyewear Eyewear,
        Cover Cover
    );
}
